/*
 * Plays short scenes on the market rules and compares values, booked changes, cash and notices
 * with figures worked out by hand. The tests act through a Table, which buys, stops, turns corners
 * and plays cards on the products of SmallMarket; the later ones call rules such as LeadWatch
 * directly. xUnit builds a new instance of the class for each case, so the table field starts
 * fresh every time. The interest tests share one sum: 5.6 % a year is 1.4 % a quarter of 14 tiles,
 * so 10,000 earns 10 a tile and 140 a quarter. A holding earns from the tile it was bought on, so
 * Context.Step must be set before the purchase.
 */
using System.Text.RegularExpressions;

namespace Velmar.Rules.Tests;

public sealed class MarketTests
{
    /// <summary>
    /// Opens at step 0 with 100,000 in cash, which is why a purchase of 10,000 leaves 90,000.
    /// </summary>
    private readonly Table table = new();

    [Fact]
    public void A_stop_moves_value_and_price_by_the_multiplier()
    {
        // At a price of 100 this buys 10 units. The rate of 2 times Mill's multiplier of 1.5 gives
        // 3 %, so the price goes to 103 and the value to 1030.
        table.Buy("Mill", 1000);
        table.Stop(2);

        var mill = table.Holding("Mill");
        Assert.Equal((1030, 103, 3, 3), (mill.currentValue, mill.price, mill.marketPercentage, mill.profitPercentage));
        Assert.Equal((30, 30), (table.Change("Mill"), table.Portfolio.marketValue));

        // Port is not owned, yet its listed price still follows the market: 3000 plus 2 % is 3060.
        // Its profit and selling price stay at 0 because there are no units behind them.
        var unheld = table.Holding("Port");
        Assert.Equal((3060, 0, 0), (unheld.price, unheld.profitPercentage, unheld.SellPrice));
    }

    [Fact]
    public void Holdings_obey_an_event_before_the_catalogue_shows_it()
    {
        table.Buy("Index", 1000);
        // The impact is found by the product's name, and the first match wins. Index therefore
        // moves by 1 times 3, to 1030; a match on the id t1 would give 1090, and the last entry
        // 1050.
        table.Context.CurrentEvent.impacts =
        [
            new() { assetId = "t1", newMultiplier = 9 },
            new() { assetId = "Index", newMultiplier = 3 },
            new() { assetId = "Index", newMultiplier = 5 },
        ];
        table.Stop(1);

        Assert.Equal(1030, table.Holding("Index").investment);
        // Guards the point of the test: the multiplier above took effect although this mode does
        // not yet show events for the record.
        Assert.False(table.Context.Mode.ShowsEvents(table.Context.Record));
    }

    /// <summary>
    /// The stops differ from none at all to one on each tile before the corner, yet the total must
    /// stay 140. That fails if a stop credits interest itself or if the corner counts tiles again
    /// that a stop has already counted.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 6, 12 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13 })]
    public void Deposits_and_bonds_earn_a_quarter_of_their_rate_in_a_quarter_whatever_the_rolls(int[] stops)
    {
        table.Buy("Savings", 10_000);
        table.Buy("Bond", 10_000);
        foreach (var step in stops)
        {
            // A falling rate of -2 shows that deposits and bonds do not follow the market.
            table.StopAt(step, rate: -2);
        }

        table.Corner(14);

        Assert.Equal((10_140, 140), (table.Holding("Savings").CurrentValue, table.Change("Savings")));
        Assert.Equal((10_140, 140), (table.Holding("Bond").CurrentValue, table.Change("Bond")));
        // The corner raises the credit event once for each holding, deposits before bonds, however
        // many stops came before it.
        Assert.Equal([("Savings", 140), ("Bond", 140)], table.Credits);
    }

    [Fact]
    public void The_interest_so_far_grows_stop_by_stop_until_the_corner_credits_it()
    {
        table.Buy("Savings", 10_000);
        table.Buy("Bond", 10_000);
        table.StopAt(4);
        table.StopAt(9);

        // Nine tiles at 10 each make 90. The interest so far is kept in a different field for a
        // deposit than for a bond, so both fields are read.
        var running = (table.Holding("Savings").savingFDCurrentValue, table.Holding("Bond").currentStepValue);
        Assert.Equal((10_090, 10_090), running);
        // The 90 earned on each is not yet part of the portfolio's value, which stays at the
        // 20,000 paid in until a corner.
        Assert.Equal(20_000, table.Portfolio.PortfolioValue);
    }

    /// <summary>
    /// Opened on 5, a holding earns 9 tiles to 14, which is 90, and then 1.4 % of 10,090, which is
    /// 141.26, giving 10,231.26. Opened on the corner itself it earns nothing there. The year's
    /// last corner may be given as 56 or as 0: from 51 to 0 is 5 tiles, so 50.
    /// </summary>
    [Theory]
    [InlineData("Savings", 0, 14, 10_140, 10_281.96)]
    [InlineData("Savings", 5, 14, 10_090, 10_231.26)]
    [InlineData("Savings", 14, 14, 10_000, 10_140)]
    [InlineData("Bond", 5, 14, 10_090, 10_231.26)]
    [InlineData("Bond", 13, 14, 10_010, 10_150.14)]
    [InlineData("Savings", 50, 56, 10_060, 10_200.84)]
    [InlineData("Bond", 51, 0, 10_050, 10_190.70)]
    public void Both_sides_earn_from_the_opening_tile_and_compound_at_each_corner(
        string name, int opened, int corner, double first, double second)
    {
        table.Context.Step = opened;
        table.Buy(name, 10_000);
        var bot = table.BotBuys(name, 10_000);

        table.Corner(corner);
        Assert.Equal((first, first), (table.Holding(name).CurrentValue, bot.CurrentValue));

        // The remainder turns corner 56 into 0, so that the second quarter runs on from the start
        // of a new year. The stop on the way must not alter what the corner credits.
        table.StopAt((corner % GameCalendar.TilesPerYear) + 6);
        table.Corner((corner % GameCalendar.TilesPerYear) + GameCalendar.TilesPerQuarter);
        Assert.Equal((second, second), (table.Holding(name).CurrentValue, bot.CurrentValue));
        // The booked change adds up over both corners, for example 140 and 141.96 to 281.96. It is
        // a float, hence the comparison to two decimals.
        Assert.Equal(second - 10_000, table.Change(name), 2);
        Assert.Equal(second - 10_000, table.Bot.assetValueChanges.Single(entry => entry.id == bot.id).value, 2);
    }

    /// <summary>
    /// Seven tiles on 10,000 earn 70. The sale takes 2000 of 15,000 and its share of that interest,
    /// leaving 13,000 and 60.67. The card adds 10 % to both, giving 14,300 and about 66.74. Seven
    /// more tiles on 14,300 earn 100.10, and the sum is 14,466.84.
    /// </summary>
    [Theory]
    [InlineData("Savings", 14_466.84)]
    [InlineData("Bond", 14_466.84)]
    public void The_corner_keeps_top_ups_withdrawals_and_cards(string name, double value)
    {
        table.Buy(name, 10_000);
        table.StopAt(7);
        table.Buy(name, 5000);
        table.Sell(name, 2000);
        table.Card(name, 10);

        table.Corner(14);

        Assert.Equal(value, table.Holding(name).CurrentValue, 2);
    }

    /// <summary>
    /// The first 10,000 earns 13 tiles from tile 1, which is 130, and the top-up one tile from 13,
    /// which is 10. Were the top-up to count from tile 1 as well, the result would be 260 rather
    /// than 140.
    /// </summary>
    [Theory]
    [InlineData("Savings", new int[0])]
    [InlineData("Bond", new int[0])]
    [InlineData("Savings", new[] { 5, 9, 13 })]
    [InlineData("Bond", new[] { 5, 9, 13 })]
    public void Both_sides_earn_on_a_top_up_only_from_the_tile_it_was_made_on(string name, int[] stops)
    {
        table.Context.Step = 1;
        table.Buy(name, 10_000);
        var bot = table.BotBuys(name, 10_000);
        foreach (var step in stops)
        {
            table.StopAt(step);
        }

        // The step is moved without a stop, so the purchase itself has to settle what the older
        // amount earned up to this tile before the balance grows.
        table.Context.Step = 13;
        table.Buy(name, 10_000);
        table.BotBuys(name, 10_000);
        table.Corner(14);

        Assert.Equal((20_140, 20_140), (table.Holding(name).CurrentValue, bot.CurrentValue));
        Assert.Equal(140, table.Bot.assetValueChanges.Single(entry => entry.id == bot.id).value, 2);
    }

    /// <summary>
    /// The figure shown is what this corner credited, not the quarterly rate: 7 of 14 tiles show
    /// 0.7, and a holding opened on the corner shows 0.
    /// </summary>
    [Theory]
    [InlineData("Savings", 0, 14, 1.4f)]
    [InlineData("Bond", 0, 14, 1.4f)]
    [InlineData("Savings", 7, 14, 0.7f)]
    [InlineData("Bond", 49, 56, 0.7f)]
    [InlineData("Bond", 14, 14, 0f)]
    public void After_a_corner_both_sides_show_the_per_cent_it_credited(
        string name, int opened, int corner, float shown)
    {
        table.Context.Step = opened;
        table.Buy(name, 10_000);
        var bot = table.BotBuys(name, 10_000);

        table.Corner(corner);

        Assert.Equal((shown, shown), (table.Holding(name).marketPercentage, bot.marketPercentage));
    }

    /// <summary>
    /// A deposit without its saved tile still gets the 13 tiles from its purchase, 130, while a
    /// bond gets the full quarter, 140. The extra stop on tile 32 must not change either sum, since
    /// a tile counted twice would show there.
    /// </summary>
    [Theory]
    [InlineData("Savings", new int[0], 10_130)]
    [InlineData("Savings", new[] { 32 }, 10_130)]
    [InlineData("Bond", new int[0], 10_140)]
    [InlineData("Bond", new[] { 32 }, 10_140)]
    public void A_holding_saved_before_it_kept_its_tile_earns_its_quarter_once(string name, int[] tiles, double value)
    {
        table.Context.Step = Table.Counter(29);
        table.Buy(name, 10_000);
        table.StopAt(Table.Counter(30));
        // Takes interestStep out of the saved text, a negative value included. The comma goes with
        // it, so the JSON stays readable.
        var saved = Regex.Replace(RecordJson.Write(table.Context.Record), "\"interestStep\":-?\\d+,", "");
        table.Context.Record = RecordJson.Read<PlayerItems>(saved);

        foreach (var tile in tiles)
        {
            table.StopAt(Table.Counter(tile));
        }

        table.Corner(Table.Counter(42));

        // The holding is looked up again because loading put new objects into the record.
        Assert.Equal(value, table.Holding(name).CurrentValue);
    }

    /// <summary>
    /// The start is taken to be the corner before the loaded tile: 19 to 20 gives 60 because tiles
    /// 14 to 20 count, not just the last one. From 55 to 0 the counter falls from 56 to 1, yet the
    /// full 140 of the year's last quarter is earned.
    /// </summary>
    [Theory]
    [InlineData(13, 14, 10_140)]
    [InlineData(19, 20, 10_060)]
    [InlineData(41, 42, 10_140)]
    [InlineData(55, 0, 10_140)]
    [InlineData(0, 1, 10_010)]
    public void A_bond_saved_by_an_older_game_earns_its_quarters_tiles_up_to_the_pawns_counter(
        int loaded, int reached, double earned)
    {
        var older = """{"id":"b1","name":"Bond","holdings":10,"price":1000,"currentValue":10000,"assetType":2}""";
        table.Portfolio.assetHoldings.Add(RecordJson.Read<PlayerPortfolio.AssetHoldings>(older));
        table.Context.Step = Table.Counter(loaded);

        // The corner test takes the tile, whereas Corner and StopAt take the pawn's counter, which
        // is one higher.
        if (Track.IsCorner(reached))
        {
            table.Corner(Table.Counter(reached));
        }
        else
        {
            table.StopAt(Table.Counter(reached));
        }

        var bond = table.Holding("Bond");
        // A corner moves the interest into the value and a stop leaves it accrued, so the sum fits
        // both kinds of case.
        Assert.Equal(earned, bond.CurrentValue + bond.AccruedInterest());
    }

    /// <summary>
    /// On a rise of 1 % the stake grows by 100 and also pays 2 % of the 10,000 it was worth before
    /// the rise. That 200 goes to cash, not into the stake, and the booked change of 300 holds
    /// both.
    /// </summary>
    [Theory]
    [InlineData(1, 10_100, 200, 300)]
    [InlineData(-1, 9900, 0, 100)]
    public void A_venture_pays_out_on_rising_tiles_only(float rate, double value, double paid, float change)
    {
        table.Buy("Venture", 10_000);
        table.Stop(rate);

        Assert.Equal(
            (value, 90_000 + paid, change),
            (table.Holding("Venture").investment, table.Portfolio.totalCash, table.Change("Venture")));
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 51)]
    public void A_locked_commodity_keeps_its_price_unless_the_player_is_a_trader(bool trader, double price)
    {
        // Needs a table of its own because the mode is set in the constructor. The constructor
        // also unlocks everything, so the locks are put back afterwards.
        var game = new Table(mode: new(Trader: trader));
        game.Context.Record.ResetUnlocks();
        // A rate of 4 times Gold's multiplier of 0.5 is 2 %, which takes 50 to 51 when the price
        // may move.
        game.Stop(4);

        Assert.Equal(price, game.Holding("Gold").price);
    }

    /// <summary>
    /// The first class named doubles rises and leaves falls alone: Index goes to 1040 at 2 but to
    /// 980 at -2. The second cancels falls and leaves rises alone: Mill stays at 1000 at -2, where
    /// it would drop to 970, and still reaches 1030 at 2.
    /// </summary>
    [Theory]
    [InlineData(2, "ETF", "", 1040, 1030)]
    [InlineData(-2, "ETF", "Equity", 980, 1000)]
    [InlineData(2, "", "Equity", 1020, 1030)]
    public void Power_cards_double_a_rise_or_spare_a_fall(float rate, string bull, string safe, double etf, double mill)
    {
        table.Buy("Index", 1000);
        table.Buy("Mill", 1000);
        table.Market.CalculateInterest(rate, new(bull, safe));

        Assert.Equal((etf, mill), (table.Holding("Index").CurrentValue, table.Holding("Mill").CurrentValue));
    }

    [Fact]
    public void A_card_finds_both_sides_holdings_by_name()
    {
        table.Buy("Bond", 5000);
        table.Buy("Index", 5000);
        var bond = table.BotBuys("Bond", 5000);
        var venture = table.BotBuys("Venture", 5000);

        table.Card("Bond", -10);
        table.Card("Index", -10);

        Assert.Equal((9000, -500, -500), (table.Portfolio.PortfolioValue, table.Change("Bond"), table.Change("Index")));
        // The opponent's bond loses 10 % in value and in price, and the venture, which no card
        // named, keeps its 5000.
        Assert.Equal((4500, 900, 5000), (bond.CurrentValue, bond.price, venture.CurrentValue));
    }

    [Theory]
    [InlineData("Mill", -30)]
    [InlineData("Gold", 10)]
    [InlineData("Bond", -10)]
    [InlineData("Savings", 10)]
    [InlineData("Index", -10)]
    public void A_card_books_on_each_side_what_it_did_to_the_value(string name, int magnitude)
    {
        table.Buy(name, 10_000);
        var theirs = table.BotBuys(name, 10_000);
        // Read before the card because the holding is changed in place.
        var theirsBefore = theirs.CurrentValue;

        table.Card(name, magnitude);

        var moved = 10_000.0 * magnitude / 100;
        var theirChange = table.Bot.assetValueChanges.Single(entry => entry.id == theirs.id).value;
        Assert.Equal((10_000 + moved, moved), (table.Holding(name).CurrentValue, table.Change(name)));
        Assert.Equal(theirs.CurrentValue - theirsBefore, theirChange, 2);
        // Without this, a card that missed the opponent's holding would pass the line above with 0
        // on both sides.
        Assert.NotEqual(0, theirChange);
    }

    [Theory]
    [InlineData("Mill", 18, 11_800)]
    [InlineData("Gold", -10, 9000)]
    [InlineData("Index", -10, 9000)]
    [InlineData("Venture", 5, 10_500)]
    public void A_surprise_moves_the_value_with_the_price_and_books_it(string name, int move, double value)
    {
        table.Buy(name, 10_000);
        // The direction lies in impact and the size in magnitude, so a move of -10 becomes
        // Negative with 10.
        var card = new QuarterCards.QuarterCard
        {
            id = name,
            impact = move < 0 ? QuarterCards.QuarterCard.Negative : "Positive",
            magnitude = Math.Abs(move),
        };

        SurpriseShock.Apply(table.Portfolio, card);

        var holding = table.Holding(name);
        Assert.Equal((value, value - 10_000), (holding.CurrentValue, table.Change(name)));
        // This is the sole holding with any value, so the score without the cash must equal it.
        Assert.Equal(value, table.Portfolio.TotalScore - table.Portfolio.totalCash);
        if (holding.isMarketDependent)
        {
            Assert.Equal(value, table.Portfolio.SellPrice(holding.id) * holding.holdings);
        }
    }

    [Fact]
    public void An_event_without_cards_draws_from_the_deck()
    {
        var deck = new QuarterCards { quarterCards = [new() { id = "Mill" }] };

        Assert.Equal("Mill", deck.GetRandomCardFromEvent(new Event(), table.Random).id);
        // An event's own cards go before the deck: Gold is drawn although the deck still holds
        // Mill.
        Assert.Equal("Gold", deck.GetRandomCardFromEvent(new() { cards = [new() { id = "Gold" }] }, table.Random).id);
    }

    /// <summary>
    /// The lead must be more than 15,000: exactly that keeps level 1, and one more raises it to 2.
    /// An opponent 15,001 ahead lowers it to 0. Levels stay within 0 to 2. A purchase leaves cash
    /// plus holdings unchanged, so the gap is one of holdings alone.
    /// </summary>
    [Theory]
    [InlineData(1, 15_000, 0, 1)]
    [InlineData(1, 15_001, 0, 2)]
    [InlineData(2, 20_000, 0, 2)]
    [InlineData(1, 1, 15_002, 0)]
    [InlineData(0, 1, 20_000, 0)]
    public void Events_get_harder_when_the_player_is_well_ahead(int level, double player, double opponent, int next)
    {
        table.Buy("Index", player);
        table.BotBuys("Index", opponent);

        Assert.Equal(next, EventDifficulty.Adapt(level, table.Portfolio, table.Bot));
    }

    [Fact]
    public void A_lead_is_announced_once_until_it_changes_hands()
    {
        var watch = new LeadWatch();

        // A tie announces nobody and does not forget the last leader, which is why the 2 after the
        // second 0 gives no notice. The watch keeps state between calls, so the order of the leads
        // matters.
        var notices = new double[] { 0, 1, 0, 2, -1, -2, 1 }.Select(lead => watch.NewLeader(100 + lead, 100));

        Assert.Equal([null, Leader.Player, null, null, Leader.Opponent, null, Leader.Player], notices);
    }

    [Fact]
    public void The_lead_is_judged_on_the_holdings_as_the_journey_is()
    {
        var table = new Table();
        table.Buy("Index", 40_000);
        table.BotBuys("Index", 60_000);
        // Taking cash puts the opponent behind on total score while its holdings stay 60,000
        // against 40,000. The two measures now disagree, and the asserts show which one decides.
        table.Bot.MinusCash(10_000);

        Assert.True(table.Portfolio.TotalScore > table.Bot.TotalScore);
        Assert.Equal(Leader.Opponent, new LeadWatch().NewLeader(table.Portfolio, table.Bot));
        Assert.Equal(JourneyOutcome.Lost, JourneyReport.OutcomeOf(table.Portfolio, table.Bot));
    }

    [Fact]
    public void The_market_opens_one_class_a_quarter_and_each_only_once()
    {
        var record = new PlayerItems();
        record.UnlockUpTo(1);

        Assert.Equal([true, true, true, true, true, false, false, false, false, false], record.assetsUnlocked);
        // Nothing is due at year 1 because UnlockUpTo has already opened it.
        Assert.Null(record.UnlockDue(1));
        Assert.Null(record.UnlockDue(1.75f));

        record.Unlock(record.UnlockDue(1.25f)!.Class);

        // Opening the one class due at 1.25 sets four more flags and leaves the last one closed.
        Assert.Equal([true, true, true, true, false], record.assetsUnlocked[5..]);
    }
}
