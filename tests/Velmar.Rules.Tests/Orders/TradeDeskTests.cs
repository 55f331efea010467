/*
 * Covers the player's buying and selling through the trade desk: opening a ticket, choosing an
 * amount by hand or by quick button, and executing it. A ticket quotes cash and value changes up
 * front, and Execute either does exactly that or returns the reason it refused. Most tests
 * therefore compare the quote with the cash that arrives. The later ones deal with the term of
 * fixed deposits, including deposits read back from older saved games.
 */
using System.Text.RegularExpressions;

namespace Velmar.Rules.Tests;

public sealed class TradeDeskTests
{
    private readonly Table table = new();

    [Fact]
    public void A_second_click_trades_nothing()
    {
        // A fresh ticket already stands at one unit, which is why executing it untouched buys a
        // single Mill for 100.
        var ticket = table.Desk.Open(table.Product("Mill"), isSale: false);

        Assert.Equal(TradeResult.Done, table.Desk.Execute(ticket));
        Assert.Equal(TradeResult.AlreadyDone, table.Desk.Execute(ticket));
        Assert.Equal((99_900, 1), (table.Portfolio.totalCash, table.Holding("Mill").holdings));
    }

    [Fact]
    public void An_order_left_open_is_checked_again()
    {
        table.Buy("Mill", 1000);
        var sale = table.Desk.Open(table.Product("Mill"), isSale: true);
        var purchase = table.Desk.Open(table.Product("Index"), isSale: false);
        purchase.Add(QuickStep.Everything);

        // The same sale is refused twice for different reasons, so a refusal does not spend the
        // ticket. The purchase was set to all 99,000 in cash; selling Mill brings back about 985
        // and Bond takes 5000, which leaves too little.
        table.Stop(-1);
        Assert.Equal(TradeResult.PriceChanged, table.Desk.Execute(sale));

        table.Sell("Mill", double.MaxValue);
        Assert.Equal(TradeResult.NotEnoughHoldings, table.Desk.Execute(sale));

        table.Buy("Bond", 5000);
        Assert.Equal(TradeResult.NotEnoughCash, table.Desk.Execute(purchase));
    }

    [Theory]
    [InlineData("Mill")]
    [InlineData("Gold")]
    [InlineData("Bond")]
    [InlineData("Savings")]
    [InlineData("Forex")]
    [InlineData("Venture")]
    public void Selling_everything_leaves_nothing_at_any_price(string name)
    {
        var soldOut = new List<string>();
        table.Desk.HoldingSoldOut += soldOut.Add;
        table.Buy(name, 77_777);
        // The uneven rate and card produce prices with fractions, where selling by amount could
        // leave a sliver of a unit behind.
        table.Stop(-3.3f);
        table.Card(name, -7);

        var sale = table.Desk.Open(table.Product(name), isSale: true);
        sale.Add(QuickStep.Everything);
        table.Desk.Execute(sale);

        Assert.Equal(0, table.Portfolio.PortfolioValue);
        Assert.Equal([sale.Product.id], soldOut);
        // Market-dependent products keep an entry in the portfolio even with nothing held, while
        // the others lose theirs. HasHoldings therefore does not tell whether any units are left.
        Assert.Equal(sale.Product.isMarketDependent, table.Portfolio.HasHoldings(sale.Product.id));
    }

    [Theory]
    [InlineData(10, 11_154)]
    [InlineData(-10, 9126)]
    public void A_bond_sells_for_what_the_holding_is_worth_after_interest_and_a_card(int card, double worth)
    {
        table.Buy("Bond", 10_000);
        table.Corner(14);
        table.Card("Bond", card);
        // One quarter's interest brings 10,000 to 10,140, and the card takes that to 11,154 at
        // +10% or 9126 at -10%.
        Assert.Equal(worth, table.Holding("Bond").CurrentValue, 6);

        table.Sell("Bond", double.MaxValue);

        Assert.Equal(90_000 + worth, table.Portfolio.totalCash);
    }

    [Fact]
    public void Trading_part_of_a_bond_holding_keeps_what_the_rest_has_earned()
    {
        table.Buy("Bond", 10_000);
        table.Corner(14);
        table.Card("Bond", 10);

        table.Buy("Bond", 1000);
        var bond = table.Holding("Bond");
        Assert.Equal((11, 12_154), (bond.holdings, bond.CurrentValue));

        // The new unit is pooled with the ten older ones, so the unit price is the average, 12,154
        // / 11 = 1104.91. Only the cash is rounded to cents; the holding keeps the exact
        // remainder.
        var unit = bond.SellPrice;
        table.Sell("Bond", 5 * unit);

        Assert.Equal(6, bond.holdings);
        Assert.Equal(6 * unit, bond.CurrentValue, 6);
        Assert.Equal(89_000 + Money.Round(5 * unit), table.Portfolio.totalCash);
    }

    /// <summary>
    /// Half a quarter earns 0.7%, so 5000 pays 5035, and the 5000 left gets its full 70 at the
    /// corner. Withdrawing 9999 pays 69.99 of the 70 earned; the last cent stays with the 1 that
    /// remains, which ends at 1.02. After a card of -9 the holding is worth 9100 and earns 63.70.
    /// </summary>
    [Theory]
    [InlineData("Bond", "by hand", 10_000, 10_070, 0)]
    [InlineData("Bond", "by hand", 5000, 5035, 5070)]
    [InlineData("Bond", "everything", 0, 10_070, 0)]
    [InlineData("Savings", "by hand", 5000, 5035, 5070)]
    [InlineData("Savings", "by hand", 9999, 10_068.99, 1.02)]
    [InlineData("Savings", "everything", 0, 10_070, 0)]
    [InlineData("Bond", "stop-loss", 0, 9163.70, 0)]
    [InlineData("Bond", "limit order", 0, 9163.70, 0)]
    public void Every_road_of_a_sale_pays_the_interest_on_what_it_takes_out_and_the_rest_keeps_its_own(
        string name, string road, double amount, double paid, double leftAtCorner)
    {
        table.Buy(name, 10_000);
        var id = table.Product(name).id;
        switch (road)
        {
            case "stop-loss":
                table.Card(name, -9);
                table.Orders.CreateEvent(PriceEventType.StopLoss, id, AssetType.Bonds, 0, 0, default, 5, 0);
                break;
            case "limit order":
                table.Card(name, -9);
                table.Orders.CreateEvent(
                    PriceEventType.LimitOrder, id, AssetType.Bonds, 1000, 10, LimitOrderType.Ask, 100, 1000);
                break;
        }

        // In the two order rows this stop already makes the sale. The ticket opened next stays
        // unexecuted there, so IsSpent is false and only the cash can be checked.
        table.StopAt(7);
        var quote = table.Desk.Open(table.Product(name), isSale: true);
        switch (road)
        {
            case "by hand":
                quote.SetAmount(amount);
                Assert.Equal(TradeResult.Done, table.Desk.Execute(quote));
                break;
            case "everything":
                quote.Add(QuickStep.Everything);
                Assert.Equal(TradeResult.Done, table.Desk.Execute(quote));
                break;
        }

        if (quote.IsSpent)
        {
            Assert.Equal(paid, quote.CashChange, 2);
        }

        Assert.Equal(90_000 + paid, table.Portfolio.totalCash, 2);
        table.Corner(14);
        Assert.Equal(leftAtCorner, table.Portfolio.CurrentValue(id), 2);
    }

    /// <summary>
    /// The penalty falls on the amount withdrawn, not on the whole deposit: 1% of 1000 is 10.
    /// Savings pays out in full.
    /// </summary>
    [Theory]
    [InlineData("Savings", 91_000)]
    [InlineData("Deposit", 90_990)]
    public void Breaking_a_fixed_deposit_costs_one_per_cent(string name, double cash)
    {
        table.Buy(name, 10_000);
        table.Sell(name, 1000);

        Assert.Equal(cash, table.Portfolio.totalCash);
    }

    [Theory]
    [InlineData("Mill", 0, 100)]
    [InlineData("Mill", 299.99, 200)]
    [InlineData("Port", 1e12, 99_000)]
    [InlineData("Index", -5, 1)]
    [InlineData("Index", 12.5, 12)]
    [InlineData("Index", 99_999.6, 100_000.5)]
    [InlineData("Venture", 100, 5000)]
    public void A_purchase_snaps_to_whole_units_or_amounts_in_range(string name, double typed, double amount)
    {
        // Makes the cash 100,000.50, so that the upper limit is not a whole number. Port still
        // stops at 33 units of 3000, while Index can use up the half as well.
        table.Portfolio.AddCash(0.5);
        var ticket = table.Desk.Open(table.Product(name), isSale: false);
        ticket.SetAmount(typed);

        Assert.Equal(amount, ticket.Amount);
    }

    [Theory]
    [InlineData(5, false, false)]
    [InlineData(100, false, true)]
    [InlineData(101, true, true)]
    public void A_sale_offers_the_quick_buttons_that_add_a_unit(int units, bool one, bool ten)
    {
        table.Buy("Mill", units * 100);
        var sale = table.Desk.Open(table.Product("Mill"), isSale: true);

        // The expected list follows the declaration order of QuickStep, so reordering the enum
        // breaks it. Everything is offered in each row; the smallest step is not yet offered at
        // 100 units but is at 101.
        Assert.Equal([one, ten, true], Enum.GetValues<QuickStep>().Select(sale.Offers));
    }

    /// <summary>
    /// The term is two years from opening: 1.75 years after it the penalty still applies, at 2 it
    /// is gone. A deposit with no stored year of opening is treated as unfinished, even at year 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.75f, 9900)]
    [InlineData(0f, 2f, 10_000)]
    [InlineData(0.5f, 2.25f, 9900)]
    [InlineData(0.5f, 3f, 10_000)]
    [InlineData(null, 3f, 9900)]
    public void A_fixed_deposit_pays_its_penalty_only_before_its_term_ends_and_the_quote_says_so(
        float? opened, float withdrawn, double arrives)
    {
        table.Context.Years = opened ?? 0;
        table.Buy("Deposit", 10_000);
        if (opened is null)
        {
            // A deposit from a game saved before the year of opening was kept.
            SaveAsBefore("\"buyYear\":0,\"deposits\":\\[[^]]*\\]");
        }

        table.Context.Years = withdrawn;
        var sale = table.Desk.Open(table.Product("Deposit"), isSale: true);
        sale.Add(QuickStep.Everything);

        // The value change is the full 10,000 in both cases; the penalty shows only in the cash.
        Assert.Equal((arrives, -10_000), (sale.CashChange, sale.ValueChange));
        Assert.Equal(TradeResult.Done, table.Desk.Execute(sale));
        Assert.Equal(90_000 + arrives, table.Portfolio.totalCash);
    }

    /// <summary>
    /// The oldest money leaves first. At year 2.25 the first 100 has served its term and the later
    /// 10,000 has not, so withdrawing 5000 pays 100 + 4900 * 0.99 = 4951. At year 4 both are free.
    /// </summary>
    [Theory]
    [InlineData(2.25f, 10_100, 10_000, false)]
    [InlineData(2.25f, 5000, 4951, false)]
    [InlineData(2.25f, 100, 100, false)]
    [InlineData(4f, 10_100, 10_100, false)]
    [InlineData(2.25f, 10_100, 10_000, true)]
    [InlineData(4f, 10_100, 10_100, true)]
    public void Money_added_to_a_fixed_deposit_serves_its_term_too_and_the_quote_says_so(
        float withdrawn, double amount, double arrives, bool openedInAnOlderGame)
    {
        table.Buy("Deposit", 100);
        if (openedInAnOlderGame)
        {
            // Removes only the list of deposits and keeps the year of opening, so the first 100
            // must still count from year 0. It has to happen before the second purchase, which
            // would otherwise be lost with the list.
            SaveAsBefore("\"deposits\":\\[[^]]*\\]");
        }

        table.Context.Years = 2;
        table.Buy("Deposit", 10_000);

        table.Context.Years = withdrawn;
        var sale = table.Desk.Open(table.Product("Deposit"), isSale: true);
        sale.SetAmount(amount);

        Assert.Equal(arrives, sale.CashChange);
        Assert.Equal(TradeResult.Done, table.Desk.Execute(sale));
        Assert.Equal(89_900 + arrives, table.Portfolio.totalCash);
    }

    [Fact]
    public void A_withdrawal_quoted_before_the_term_ends_is_quoted_again_after_it()
    {
        table.Buy("Deposit", 10_000);
        table.Context.Years = 1.75f;
        var sale = table.Desk.Open(table.Product("Deposit"), isSale: true);

        // No price moves here, but the penalty disappears, so the quoted cash is out of date and
        // the ticket must be refused.
        table.Context.Years = 2;

        Assert.Equal(TradeResult.PriceChanged, table.Desk.Execute(sale));
    }

    // A deposit as a game saved it before it kept the fields that the pattern names.
    private void SaveAsBefore(string fields)
    {
        // The comma before the fields goes with them, which keeps the JSON valid. Replace does
        // nothing when the pattern misses, so the next line makes sure that the fields are really
        // gone.
        var json = Regex.Replace(RecordJson.Write(table.Holding("Deposit")), "," + fields, "");
        Assert.DoesNotContain("deposits", json);
        // Relies on the deposit being the holding added last.
        table.Portfolio.assetHoldings[^1] = RecordJson.Read<PlayerPortfolio.AssetHoldings>(json);
    }
}
