/*
 * Pins down how the computer opponent trades, what it earns and what its sales pay, by driving a
 * Table that holds market, player and opponent together. Where the outcome is random, Tables plays
 * one scene on many seeded tables and the test asserts on the minimum, maximum, mean or set of
 * results. The other tests play a single table and compare exact sums, in one case against what
 * the player's own trade desk does with the same trades.
 */
namespace Velmar.Rules.Tests;

public sealed class OpponentTests
{
    /// <summary>
    /// Large enough for the extremes of a random range to come within the tolerances below and for
    /// a mean to settle within 0.05. Lowering it can fail these tests with no change in the rules.
    /// </summary>
    private const int Trials = 600;

    [Theory]
    [InlineData(0, false, false, 50_000)]
    [InlineData(5, false, false, 100_000)]
    [InlineData(0, true, false, 100_000)]
    [InlineData(0, false, true, 100_000)]
    public void It_opens_an_unfinished_single_play_journey_with_half_its_cash(
        float years, bool online, bool tutorial, double cash)
    {
        var table = new Table(mode: new(Multiplayer: online, TutorialScene: tutorial));
        table.Opponent.SetUp(years);

        Assert.Equal(cash, table.Bot.TotalCash);
    }

    /// <summary>
    /// On 1000 invested, a rate of 2 would plainly give 20. The rows allow 20 to 60 for a gain, one
    /// to three times that, and -20 to -10 for a loss, half of it to all of it.
    /// </summary>
    [Theory]
    [InlineData(2, 20, 60)]
    [InlineData(-2, -20, -10)]
    public void Its_gains_are_amplified_and_its_losses_softened(float rate, double least, double most)
    {
        var moves = Tables(table =>
        {
            table.BotBuys("Index", 1000);
            table.Stop(rate);
            Assert.Equal(table.Bot.marketValue, table.Bot.assetValueChanges.Single().value, 2);
        }).Select(table => table.Bot.marketValue).ToList();

        // Each range checks two things: no table goes past the bound, and at least one comes
        // within 1 of it, so a narrower spread fails as well as a wider one.
        Assert.InRange(moves.Min(), least, least + 1);
        Assert.InRange(moves.Max(), most - 1, most);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-1.5, 0.45)]
    [InlineData(-5, 0.72)]
    [InlineData(-6, 0.9)]
    [InlineData(0, 0.9)]
    public void It_buys_more_often_the_further_a_tile_falls(float rate, double share)
    {
        // Counting holdings and averaging over the tables gives the share that bought. The shares
        // do not simply grow with the fall: -1 expects no purchase, while 0 expects the same 0.9
        // as -6.
        var tables = Tables(table => table.Opponent.BotActionStop(rate));

        Assert.Equal(share, tables.Average(table => table.Bot.assetHoldings.Count), 0.05);
    }

    [Theory]
    [InlineData(true, 4.9, 1000, 4999)]
    [InlineData(true, 4.89, 500, 1999)]
    [InlineData(false, 4.9, 500, 1999)]
    [InlineData(false, 4.89, 0, 0)]
    public void A_rising_tile_pays_it_a_bonus_that_is_larger_when_it_trails(
        bool behind, float rate, double least, double most)
    {
        var bonuses = Tables(table =>
        {
            // Both sides start level, so a single unit of cash is enough to put the opponent
            // behind; without it they are equal, which counts as not trailing.
            table.Portfolio.AddCash(behind ? 1 : 0);
            // Tables that got no bonus are filtered out so that they cannot pull the minimum to 0.
            // DefaultIfEmpty then supplies one 0 for the row where nobody gets a bonus, since Min
            // and Max throw on an empty sequence.
            table.Opponent.BotActionStop(rate);
        }).Select(table => table.Bot.TotalCash - Money.StartingCash).Where(bonus => bonus != 0).DefaultIfEmpty();

        Assert.InRange(bonuses.Min(), least, least * 1.1);
        Assert.InRange(bonuses.Max(), most * 0.9, most);
    }

    [Fact]
    public void A_rally_sells_whole_holdings_up_to_the_first_equity()
    {
        var tables = Tables(table =>
        {
            foreach (var name in (string[])["Venture", "Savings", "Gold", "Mill", "Bond"])
            {
                table.BotBuys(name, 7350);
            }

            table.Stop(6);
            table.Opponent.BotActionStop(6);
        });

        var left = tables.Select(table => string.Join(' ', table.Bot.assetHoldings.Select(holding => holding.name)));
        // Two outcomes are possible: nothing is sold, or Venture and Gold go completely. Savings
        // is passed over, and Mill, the first equity in buying order, ends the selling, so Bond
        // behind it is not reached.
        Assert.Equal(["Savings Mill Bond", "Venture Savings Gold Mill Bond"], left.Distinct().Order());
    }

    [Fact]
    public void Its_deposit_earns_from_the_tile_it_was_opened_on_then_whole_quarters()
    {
        var table = new Table();
        table.Context.Step = 5;
        var savings = table.BotBuys("Savings", 10_000);

        // A full quarter pays 1.4%, here for 9 of 14 tiles: 140 * 9 / 14 = 90. The next quarter is
        // whole and compounds: 10,090 * 1.014 = 10,231.26.
        table.Market.CalculateQuarterInterest(14);
        Assert.Equal(10_090, savings.CurrentValue);

        table.Market.CalculateQuarterInterest(28);
        Assert.Equal(10_231.26, savings.CurrentValue);
    }

    [Fact]
    public void Its_bond_sale_pays_the_value_and_the_rest_keeps_its_interest()
    {
        var table = new Table();
        var bond = table.BotBuys("Bond", 10_000);
        table.Corner(14);
        table.Card("Bond", 10);
        // Interest makes 10,140 of the 10,000 and the card adds 10%, giving 11,154. The unit price
        // of 1100 carries only the card, so holdings times price would understate the value.
        Assert.Equal((11_154, 1100), (bond.CurrentValue, bond.price));

        table.Opponent.Desk.SellAsset(bond.CurrentValue / 2, bond);
        Assert.Equal((5, 5577, 95_577), (bond.holdings, bond.CurrentValue, table.Bot.TotalCash));

        table.BotBuys("Bond", 1000);
        Assert.Equal((6, 6577), (bond.holdings, bond.CurrentValue));
    }

    // A sale in units gives up whole units, so it is paid what those are worth, not the amount that was asked.
    [Theory]
    [InlineData("Bond", 10_000, 2_500, 2_000)]
    [InlineData("Index", 10_000, 2_500, 2_500)]
    [InlineData("Gold", 10_000, 3_333, 3_300)]
    [InlineData("Port", 9_000, 4_000, 3_000)]
    public void Its_sale_of_units_pays_what_the_units_given_up_are_worth(
        string name, double bought, double asked, double paid)
    {
        var table = new Table();
        var holding = table.BotBuys(name, bought);
        var (cash, worth) = (table.Bot.TotalCash, table.Bot.TotalCash + holding.CurrentValue);

        table.BotSells(name, asked);

        Assert.Equal(paid, table.Bot.TotalCash - cash, 2);
        // Cash and holding together must not change, so whatever part of the request is not paid
        // out is still in the holding.
        Assert.Equal(worth, table.Bot.TotalCash + holding.CurrentValue, 2);
    }

    [Theory]
    [InlineData("Savings")]
    [InlineData("Bond")]
    public void Its_sale_pays_what_the_part_sold_has_earned_and_the_rest_keeps_its_own(string name)
    {
        var table = new Table();
        var holding = table.BotBuys(name, 10_000);
        table.StopAt(7);

        // Moves on without a stop, so the sale has to count interest up to tile 13 and not to the
        // last stop at 7: 9000 * 1.4% * 13 / 14 = 117. The 1000 left shows no interest until the
        // corner credits its full 14.
        table.Context.Step = 13;
        table.BotSells(name, 9000);
        Assert.Equal((1000, 99_117), (holding.CurrentValue, table.Bot.TotalCash));

        table.Corner(14);
        Assert.Equal(1014, holding.CurrentValue);
    }

    // A positive trade tops up, a negative one takes out. A trade after the first corner is cornered twice, and an
    // odd cent earned shows which side a split's rounding favours.
    [Theory]
    [InlineData("Savings", 0, 10_000, 12, 10_000)]
    [InlineData("Bond", 0, 10_000, 12, 10_000)]
    [InlineData("Savings", 0, 10_000, 12, -9000)]
    [InlineData("Bond", 0, 10_000, 12, -9000)]
    [InlineData("Bond", 0, 10_000, 7, -5000)]
    [InlineData("Bond", 1, 10_000, 21, -5065)]
    [InlineData("Savings", 0, 10_010, 7, -5005)]
    [InlineData("Savings", 0, 10_000, 7, -10_000)]
    [InlineData("Bond", 0, 10_000, 7, -10_000)]
    public void Its_deposits_and_bonds_earn_and_pay_to_the_cent_what_the_players_do(
        string name, int opened, double bought, int tile, double traded)
    {
        // The rows with uneven amounts make the odd cent. 10,010 earns 70.07 by tile 7, which
        // halves to 35.035; a bond opened at tile 1 stands at 10,130 after the first corner, and
        // half of that is 5065.
        var table = new Table();
        table.Context.Step = Table.Counter(opened);
        table.Buy(name, bought);
        var bot = table.BotBuys(name, bought);
        if (tile > 14)
        {
            table.Corner(Table.Counter(14));
        }

        table.StopAt(Table.Counter(tile));
        if (traded > 0)
        {
            table.Buy(name, traded);
            table.BotBuys(name, traded);
        }
        else
        {
            // The dialog's cash after is what the sale pays.
            var quote = table.Desk.Open(table.Product(name), isSale: true);
            quote.SetAmount(-traded);
            var cashAfter = table.Portfolio.totalCash + quote.CashChange;
            Assert.Equal(TradeResult.Done, table.Desk.Execute(quote));
            Assert.Equal(cashAfter, table.Portfolio.totalCash, 2);
            table.BotSells(name, -traded);
        }

        // Taken after the trade and before the corner, so that the credit compared below is only
        // what that last corner adds for each side.
        var before = (Player: table.Portfolio.CurrentValue(bot.id), Bot: bot.CurrentValue);
        table.Corner(Table.Counter(tile > 14 ? 28 : 14));
        var player = (table.Portfolio.totalCash, Value: table.Portfolio.CurrentValue(bot.id));
        Assert.Equal(
            (player.totalCash, player.Value, Credit: Money.Round(player.Value - before.Player)),
            (table.Bot.TotalCash, bot.CurrentValue, Credit: Money.Round(bot.CurrentValue - before.Bot)));
    }

    [Fact]
    public void Far_behind_in_a_rising_market_it_sells_everything_for_the_bullish_basket()
    {
        var table = new Table();
        table.BotBuys("Index", 40_000);
        // Puts the player at 130,000 against the opponent's 100,000. The Index holding has to be
        // sold first for each quarter of the basket to come to 25,000.
        table.Portfolio.AddCash(30_000);

        table.Opponent.Routines.BotAction(years: 1, bearBullIndex: 1);

        // The small market has no fourth commodity, so that quarter of the cash stays put.
        Assert.Equal(
            [("Forex", 25_000), ("Mill", 25_000), ("Port", 24_000)],
            table.Bot.assetHoldings.Select(holding => (holding.name, holding.CurrentValue)));
        Assert.Equal(25_000, table.Bot.TotalCash);
    }

    private static List<Table> Tables(Action<Table> play)
    {
        // The list must be built before playing: a lazy query would create fresh, unplayed tables
        // each time a test enumerated it. Assertions inside the played action therefore run once
        // per seed.
        var tables = Enumerable.Range(0, Trials).Select(seed => new Table(seed)).ToList();
        tables.ForEach(play);
        return tables;
    }
}
