namespace Velmar.Rules;

public enum OrderOutcome
{
    PriceReached,
    LimitOrderPassed,
    LimitOrderFailed,
    StopLossPassed,
}

/// <summary>What became of a standing order that fired, for the player to be told.</summary>
public sealed record OrderNotice(OrderOutcome Outcome, AssetType AssetType, string Name, double Price);

/// <summary>The player's price alerts, stop-losses and limit orders.</summary>
public sealed class PriceOrders(IMarketContext context, TradeDesk desk)
{
    /// <summary>An order has fired. A trade that it makes follows the notice.</summary>
    public event Action<OrderNotice>? Fired;

    private PlayerPortfolio Portfolio => context.Portfolio;

    /// <summary>Whether a price or a loss can be an order's mark.</summary>
    public static bool IsMark(float mark) => float.IsFinite(mark) && mark >= 0;

    /// <summary>Leaves an order on the product with the id <paramref name="assetName"/>.</summary>
    /// <returns>False for an order that could never be carried out, such as a quantity below 1.</returns>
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
        var order = new PriceEvent();
        var checkGreater = currentPrice < markedPrice;
        switch (priceEventType)
        {
            case PriceEventType.PriceAlert when IsMark(markedPrice):
                order.SetPriceAlert(assetName, assetType, markedPrice, checkGreater);
                break;
            case PriceEventType.StopLoss when IsMark(markedLoss):
                order.SetStopLoss(assetName, assetType, markedLoss);
                break;
            case PriceEventType.LimitOrder when IsMark(markedPrice) && CanFill(assetType, markedQuantity):
                order.SetLimitOrder(assetName, assetType, markedPrice, markedQuantity, limitOrderType, checkGreater);
                break;
            default:
                return false;
        }

        Portfolio.pricingEvents.Add(order);
        return true;
    }

    /// <summary>Checks the orders, oldest first, so a later one sees what an earlier one has left.</summary>
    public void CheckAndExecuteEvents()
    {
        foreach (var order in Portfolio.pricingEvents.ToArray().Where(IsDue))
        {
            Portfolio.pricingEvents.Remove(order);
            if (Portfolio.Find(order.assetId) is { } holding)
            {
                Execute(order, holding);
            }
        }
    }

    private static bool CanFill(AssetType type, int quantity) => type.TradesInUnits() && quantity >= 1;

    private bool IsDue(PriceEvent order)
    {
        if (order.priceEventType is not (PriceEventType.PriceAlert or PriceEventType.LimitOrder))
        {
            return Portfolio.CurrentPercentage(order.assetId) < -order.markedLoss;
        }

        // Without a holding there is no price to watch, and the order is dropped.
        return (float?)Portfolio.Find(order.assetId)?.price is not { } price
            || (order.checkGreater ? price >= order.markedPrice : price <= order.markedPrice);
    }

    private void Execute(PriceEvent order, PlayerPortfolio.AssetHoldings holding)
    {
        switch (order.priceEventType)
        {
            case PriceEventType.PriceAlert:
                Announce(OrderOutcome.PriceReached, order, holding);
                break;
            case PriceEventType.LimitOrder:
                ExecuteLimitOrder(order, holding);
                break;
            default:
                Announce(OrderOutcome.StopLossPassed, order, holding);
                desk.Sell(holding.id, holding.holdings, holding.CurrentValue);
                break;
        }
    }

    private void ExecuteLimitOrder(PriceEvent order, PlayerPortfolio.AssetHoldings holding)
    {
        var quantity = order.markedQuantity;
        var isSale = order.limitOrderType == LimitOrderType.Ask;

        // A bond's units sell for what the holding is worth, as by hand; its price is only what one costs.
        var value = isSale && !holding.isMarketDependent
            ? holding.SellPrice * quantity
            : (float)holding.price * quantity;
        var product = context.Catalogues.FindById(holding.assetType, holding.id);
        var canFill = CanFill(holding.assetType, quantity);

        if (canFill && isSale && holding.holdings >= quantity)
        {
            Announce(OrderOutcome.LimitOrderPassed, order, holding);
            desk.Sell(holding.id, quantity, value);
        }
        else if (canFill && !isSale && product is not null && Portfolio.totalCash >= value)
        {
            Announce(OrderOutcome.LimitOrderPassed, order, holding);
            desk.Buy(product, quantity, value);
        }
        else
        {
            Announce(OrderOutcome.LimitOrderFailed, order, holding);
        }
    }

    private void Announce(OrderOutcome outcome, PriceEvent order, PlayerPortfolio.AssetHoldings holding) =>
        Fired?.Invoke(new(outcome, order.assetType, holding.name, (float)holding.price));
}
