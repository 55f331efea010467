/*
 * Passes standing orders to a rule object and handles what comes back. A new order is saved once
 * it is accepted; a check runs the orders, and each outcome returns through the Fired event as a
 * toast. The handler and the check share a flag, so one signal at the end covers however many
 * trades were made.
 */
namespace Velmar.Game;

/// <summary>Keeps the player's standing orders, checks them after every stop and tells what became of them.</summary>
internal sealed class PricingEventManager(StockMarketManager market) : Node
{
    private bool hasTraded;

    public static PricingEventManager? manager => App.Current.Find<PricingEventManager>();

    /// <summary>
    /// Built on first use and then kept, so the handler is subscribed once and an outcome shows one
    /// toast.
    /// </summary>
    private PriceOrders Orders => field ??= CreateOrders();

    /// <inheritdoc cref="PriceOrders.CreateEvent"/>
    public bool CreateEvent(
        PriceEventType priceEventType,
        string assetName,
        AssetType assetType,
        float markedPrice,
        int markedQuantity,
        LimitOrderType limitOrderType,
        float markedLoss,
        float currentPrice)
    {
        var created = Orders.CreateEvent(
            priceEventType, assetName, assetType,
            markedPrice, markedQuantity, limitOrderType, markedLoss, currentPrice);
        if (created)
        {
            market.SaveData();
        }

        return created;
    }

    public void CheckAndExecuteEvents()
    {
        // The handler only ever sets this, so without the reset an earlier trade would raise the
        // signal again.
        hasTraded = false;
        Orders.CheckAndExecuteEvents();
        market.SaveData();
        if (hasTraded)
        {
            MarketSignals.Current.OrderExecuted.Raise();
        }
    }

    private PriceOrders CreateOrders()
    {
        var orders = new PriceOrders(market, market.Desk);
        orders.Fired += Announce;
        return orders;
    }

    private void Announce(OrderNotice notice)
    {
        // A reached price or failed limit order trades nothing, yet leaves a trade noted earlier
        // in the check standing.
        hasTraded |= notice.Outcome is OrderOutcome.LimitOrderPassed or OrderOutcome.StopLossPassed;
        var message = notice.Outcome switch
        {
            OrderOutcome.PriceReached => $"{notice.Name} has reached to {Money.ToKMB(notice.Price)}",
            OrderOutcome.LimitOrderPassed => $"Limit Order for {notice.Name} was successful",
            OrderOutcome.LimitOrderFailed => $"Limit Order for {notice.Name} has failed",
            _ => $"Stop Loss for {notice.Name} was executed",
        };
        Toast.Show(message, AssetLook.Of(notice.AssetType).Icon);
    }
}
