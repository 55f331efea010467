namespace Velmar.Rules.Tests;

public sealed class MarketTests
{
    private readonly Table table = new();

    [Fact]
    public void A_stop_moves_value_and_price_by_the_multiplier()
    {
        table.Buy("Mill", 1000);
        table.Stop(2);

        var mill = table.Holding("Mill");
        Assert.Equal((1030, 103, 3, 3), (mill.currentValue, mill.price, mill.marketPercentage, mill.profitPercentage));
        Assert.Equal((30, 30), (table.Change("Mill"), table.Portfolio.marketValue));

        var unheld = table.Holding("Port");
        Assert.Equal((3060, 0, 0), (unheld.price, unheld.profitPercentage, unheld.SellPrice));
    }

    [Fact]
    public void Holdings_obey_an_event_before_the_catalogue_shows_it()
    {
        table.Buy("Index", 1000);
        table.Context.CurrentEvent.impacts =
        [
            new() { assetId = "t1", newMultiplier = 9 },
            new() { assetId = "Index", newMultiplier = 3 },
            new() { assetId = "Index", newMultiplier = 5 },
        ];
        table.Stop(1);

        Assert.Equal(1030, table.Holding("Index").investment);
        Assert.False(table.Context.Mode.ShowsEvents(table.Context.Record));
    }

    [Fact]
    public void Deposits_compound_at_every_stop_and_bonds_earn_one_stop_a_quarter()
    {
        table.Buy("Savings", 10_000);
        table.Buy("Bond", 10_000);
        table.Stop(1);
        table.Stop(-1);
        Assert.Equal(20_000, table.Portfolio.PortfolioValue);

        table.Market.CalculateQuarterInterest(14);

        Assert.Equal(10_020.01, table.Holding("Savings").CurrentValue, 6);
        Assert.Equal((10_010, 140), (table.Holding("Bond").CurrentValue, table.Change("Bond")));
    }

    [Theory]
    [InlineData("Savings")]
    [InlineData("Bond")]
    public void The_corner_keeps_top_ups_withdrawals_and_cards(string name)
    {
        table.Buy(name, 10_000);
        table.Stop(1);
        table.Buy(name, 5000);
        table.Sell(name, 2000);
        table.Card(name, 10);

        table.Market.CalculateQuarterInterest(14);

        Assert.Equal(13_010 * 1.1, table.Holding(name).CurrentValue, 6);
    }

    [Fact]
    public void Only_a_deposits_first_quarter_is_a_short_one()
    {
        table.Context.Step = 5;
        table.Buy("Savings", 10_000);

        table.Market.CalculateQuarterInterest(14);
        Assert.Equal(90, table.Change("Savings"));

        foreach (var corner in (int[])[28, 42, 56, 14])
        {
            table.Market.CalculateQuarterInterest(corner);
        }

        Assert.Equal(90 + (4 * 140), table.Change("Savings"));
    }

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
        var game = new Table(mode: new(Trader: trader));
        game.Context.Record.ResetUnlocks();
        game.Stop(4);

        Assert.Equal(price, game.Holding("Gold").price);
    }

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
        var theirsBefore = theirs.CurrentValue;

        table.Card(name, magnitude);

        var moved = 10_000.0 * magnitude / 100;
        var theirChange = table.Bot.assetValueChanges.Single(entry => entry.id == theirs.id).value;
        Assert.Equal((10_000 + moved, moved), (table.Holding(name).CurrentValue, table.Change(name)));
        Assert.Equal(theirs.CurrentValue - theirsBefore, theirChange, 2);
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
        var card = new QuarterCards.QuarterCard
        {
            id = name,
            impact = move < 0 ? QuarterCards.QuarterCard.Negative : "Positive",
            magnitude = Math.Abs(move),
        };

        SurpriseShock.Apply(table.Portfolio, card);

        var holding = table.Holding(name);
        Assert.Equal((value, value - 10_000), (holding.CurrentValue, table.Change(name)));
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
        Assert.Equal("Gold", deck.GetRandomCardFromEvent(new() { cards = [new() { id = "Gold" }] }, table.Random).id);
    }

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

        var notices = new double[] { 0, 1, 0, 2, -1, -2, 1 }.Select(lead => watch.NewLeader(100 + lead, 100));

        Assert.Equal([null, Leader.Player, null, null, Leader.Opponent, null, Leader.Player], notices);
    }

    [Fact]
    public void The_lead_is_judged_on_the_holdings_as_the_journey_is()
    {
        var table = new Table();
        table.Buy("Index", 40_000);
        table.BotBuys("Index", 60_000);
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
        Assert.Null(record.UnlockDue(1));
        Assert.Null(record.UnlockDue(1.75f));

        record.Unlock(record.UnlockDue(1.25f)!.Class);

        Assert.Equal([true, true, true, true, false], record.assetsUnlocked[5..]);
    }
}
