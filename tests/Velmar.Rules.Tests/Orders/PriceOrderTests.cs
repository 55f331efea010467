/*
 * Checks the orders a player leaves on a product: price alerts, stop-losses and limit orders.
 * Leave places an order through the table's order book at the current buy price, a stop then moves
 * prices and lets the orders react, and Outcomes reads the resulting notices in order. The Table
 * is a field, but xUnit builds a new instance for each test case, so no order or trade carries
 * over.
 */
namespace Velmar.Rules.Tests;

public sealed class PriceOrderTests
{
    private readonly Table table = new();

    private IEnumerable<OrderOutcome> Outcomes => table.Notices.Select(notice => notice.Outcome);

    [Fact]
    public void An_alert_fires_once_when_the_price_gets_there()
    {
        // A stop at 2 lifts Mill by 3%, so the price goes 100, 103, 106.09. The second stop passes
        // 105 and fires; the third adds no notice, which shows that the alert was used up.
        Leave(PriceEventType.PriceAlert, "Mill", price: 105);

        table.Stop(2);
        table.Stop(2);
        table.Stop(2);

        Assert.Equal([new(OrderOutcome.PriceReached, AssetType.Equity, "Mill", 106.09f)], table.Notices);
    }

    [Fact]
    public void A_stop_loss_ignores_a_slide_and_sells_everything_in_a_crash()
    {
        table.Buy("Forex", 10_000);
        Leave(PriceEventType.StopLoss, "Forex", loss: 5);

        // Forex moves at twice the rate, so each of these stops takes 5% off. Together they lose
        // 9.75% without firing, so the limit applies to a single stop. The last one drops 10%:
        // 10,000 * 0.95 * 0.95 * 0.9 = 8122.50.
        table.Stop(-2.5f);
        table.Stop(-2.5f);
        Assert.Empty(Outcomes);

        table.Stop(-5);
        Assert.Equal([OrderOutcome.StopLossPassed], Outcomes);
        Assert.Equal((98_122.5, 0), (table.Portfolio.totalCash, table.Portfolio.PortfolioValue));
    }

    [Fact]
    public void A_stop_loss_on_a_bond_pays_what_a_sale_by_hand_would()
    {
        table.Buy("Bond", 10_000);
        table.Corner(14);
        table.Card("Bond", -10);
        // Set before the quote is opened, so that both the quote and the order include the
        // interest earned from tile 14 to 17. The quote is only a yardstick and is not executed.
        table.Context.Step = 17;
        var byHand = table.Desk.Open(table.Product("Bond"), isSale: true);
        byHand.Add(QuickStep.Everything);
        Leave(PriceEventType.StopLoss, "Bond", loss: 5);

        table.StopAt(17);

        Assert.Equal([OrderOutcome.StopLossPassed], Outcomes);
        Assert.Equal((90_000 + byHand.CashChange, 0), (table.Portfolio.totalCash, table.Portfolio.PortfolioValue));
    }

    [Fact]
    public void A_later_limit_order_sees_what_an_earlier_one_left()
    {
        Leave(PriceEventType.LimitOrder, "Mill", price: 99, quantity: 600);
        Leave(PriceEventType.LimitOrder, "Mill", price: 99, quantity: 600);
        Leave(PriceEventType.LimitOrder, "Mill", price: 99, quantity: 100, side: LimitOrderType.Ask);

        // Mill falls to 97. The first bid costs 58,200 and leaves 41,800, too little for the
        // second; the third order then sells 100 for 9700. Failed orders leave the list just as
        // filled ones do.
        table.Stop(-2);

        Assert.Equal(
            [OrderOutcome.LimitOrderPassed, OrderOutcome.LimitOrderFailed, OrderOutcome.LimitOrderPassed], Outcomes);
        Assert.Equal((51_500, 500), (table.Portfolio.totalCash, table.Holding("Mill").holdings));
        Assert.Empty(table.Portfolio.pricingEvents);
    }

    [Theory]
    [InlineData("Mill", 0)]
    [InlineData("Mill", -5)]
    [InlineData("Index", 5)]
    public void A_limit_order_that_cannot_be_filled_is_refused_and_a_stored_one_fails(string name, int quantity)
    {
        table.Buy(name, 100);
        Assert.False(Leave(PriceEventType.LimitOrder, name, price: 100, quantity));

        // Goes straight into the list, past the check in CreateEvent, to show that an order is
        // checked again when its price is met.
        var stored = new PriceEvent();
        stored.SetLimitOrder(table.Product(name).id, AssetType.Equity, 100, quantity, LimitOrderType.Bid, false);
        table.Portfolio.pricingEvents.Add(stored);
        table.Stop(0);

        Assert.Equal([OrderOutcome.LimitOrderFailed], Outcomes);
        Assert.Equal((99_900, 100), (table.Portfolio.totalCash, table.Portfolio.PortfolioValue));
    }

    [Fact]
    public void An_order_on_a_product_that_is_not_held_is_dropped()
    {
        // The price is nowhere near 2000, so the order goes because Bond is not held, and without
        // a notice.
        Leave(PriceEventType.PriceAlert, "Bond", price: 2000);
        table.Stop(1);

        Assert.Empty(table.Portfolio.pricingEvents);
        Assert.Empty(Outcomes);
    }

    private bool Leave(
        PriceEventType type,
        string name,
        float price = 0,
        int quantity = 0,
        LimitOrderType side = LimitOrderType.Bid,
        float loss = 0)
    {
        var product = table.Product(name);
        var current = (float)table.Desk.BuyPrice(product);
        return table.Orders.CreateEvent(type, product.id, product.assetType, price, quantity, side, loss, current);
    }
}
