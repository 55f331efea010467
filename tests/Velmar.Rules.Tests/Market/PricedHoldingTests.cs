/*
 * Checks that rounding never pulls a holding's value away from its units times the price. One test
 * runs 300 random stops with cards, surprises and inflation mixed in, the other buys and sells
 * uneven amounts. Both hand over to AssertOneValue, which asks the trade desk for a price and a
 * trial sale.
 */
namespace Velmar.Rules.Tests;

/// <summary>A share or a commodity is worth its units at the price that the market lists.</summary>
public sealed class PricedHoldingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_large_holding_stays_worth_its_units_at_the_price_over_years_of_stops_cards_and_inflation(int seed)
    {
        var table = new Table(seed);
        var random = table.Random;
        // The two purchases need far more than the opening cash, and Buy fails the test when a
        // trade is refused. The large amount makes a small error per unit visible.
        table.Portfolio.totalCash = 3_000_000;
        table.Buy("Mill", 1_000_000);
        table.Buy("Gold", 1_000_000);

        for (var stop = 1; stop <= 300; stop++)
        {
            // Rates have one decimal.
            table.Stop(MathF.Round(random.Between(-6f, 6f), 1));
            if (stop % 14 == 0)
            {
                var name = random.Pick(["Mill", "Gold"]);
                table.Card(name, random.Between(-15, 15));
                SurpriseShock.Apply(table.Portfolio, new()
                {
                    id = name,
                    impact = random.Next(2) == 0 ? QuarterCards.QuarterCard.Negative : "Positive",
                    magnitude = random.Between(1, 20),
                });
            }

            if (stop % 56 == 0)
            {
                InflationRules.Apply(table.Portfolio, random.Pick(InflationRules.WheelRates));
            }

            AssertOneValue(table, "Mill", stop);
            AssertOneValue(table, "Gold", stop);
        }
    }

    [Fact]
    public void A_trade_keeps_the_holding_worth_its_units_at_the_price()
    {
        var table = new Table();
        table.Buy("Mill", 50_000);
        // A 7 % card and a rise of 1.95 % take the price from 100 to about 109.09, so the trades
        // below do not come out even.
        table.Card("Mill", 7);
        table.Stop(1.3f);

        table.Buy("Mill", 5_000);
        AssertOneValue(table, "Mill", stop: 0);
        table.Sell("Mill", 12_345);
        AssertOneValue(table, "Mill", stop: 0);
    }

    // The price of one more unit, the value that the holding shows and what selling every unit pays all agree.
    private static void AssertOneValue(Table table, string name, int stop)
    {
        var holding = table.Holding(name);
        var sale = table.Desk.Open(table.Product(name), isSale: true);
        // Fills the ticket with the whole holding. It is never executed, so the check leaves the
        // portfolio as it was.
        sale.Add(QuickStep.Everything);
        var perUnit = holding.CurrentValue / holding.holdings;

        // Value divided by units need not be a whole cent, hence half a cent of room. The sale
        // below must match exactly.
        Assert.True(
            Math.Abs(table.Desk.BuyPrice(table.Product(name)) - perUnit) <= 0.005,
            $"{name} after stop {stop}: price {holding.price}, value per unit {perUnit}");
        Assert.True(
            Money.Round(sale.Amount) == holding.CurrentValue,
            $"{name} after stop {stop}: a sale pays {Money.Round(sale.Amount)}, the holding is {holding.CurrentValue}");
    }
}
