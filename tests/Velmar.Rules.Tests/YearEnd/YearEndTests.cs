/*
 * Checks the end of a year and of a journey: the income paid on the total, the gold for growth,
 * the inflation that moves holdings, and the figures of the closing report. Most tests build a
 * portfolio with Grown or Holding, run the year-end calls in the order a game would, and compare
 * the result. The order matters, because announcing, collecting and settling change the portfolio,
 * the opponent or the player record they are given.
 */
namespace Velmar.Rules.Tests;

public sealed class YearEndTests
{
    /// <summary>
    /// The rate falls as the total rises, so reaching 1,000,000 lowers the income from 100,000 to
    /// 75,000. The odd 0.02 is what a 2.5% rate held as a float gives: about 0.02500000037 ×
    /// 50,000,000 = 1,250,000.0186.
    /// </summary>
    [Theory]
    [InlineData(-10, 0)]
    [InlineData(999_999.99, 100_000)]
    [InlineData(1_000_000, 75_000)]
    [InlineData(50_000_000, 1_250_000.02)]
    public void The_income_shrinks_as_the_total_grows(double total, double paid) =>
        Assert.Equal(paid, Money.Round(YearIncome.On(total)));

    /// <summary>
    /// Growth is measured from 100,000: 109,000 is 9%, which pays nothing for the year but 1 for
    /// the journey, and 121,500 is 21.5%, which pays 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(90_000, 0, 0)]
    [InlineData(109_000, 0, 1)]
    [InlineData(110_900, 1, 1)]
    [InlineData(120_500, 2, 2)]
    [InlineData(121_500, 2, 3)]
    [InlineData(190_000, 3, 3)]
    public void A_year_and_a_journey_pay_gold_by_their_own_tables_and_only_once(
        double total, int forYear, int forJourney)
    {
        var midway = Grown(total);
        var finished = Grown(total);
        var opponent = new BotPortfolio();
        var record = new PlayerItems();
        // Read before the announcement, which raises the opponent's total.
        var opponentStart = opponent.TotalScore;

        Assert.Equal(
            [forYear, 0], [YearIncome.Announce(midway, opponent, 1), YearIncome.Announce(midway, opponent, 1)]);
        // The factor is 1.1 and not 1.21, so the second announcement gave the opponent nothing.
        Assert.Equal(Money.Round(opponentStart * 1.1), opponent.TotalScore);
        Assert.Equal(forJourney, JourneyReport.Settle(record, finished, opponent, 1));
        Assert.Null(JourneyReport.Settle(record, finished, opponent, 1));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(15_000, 1, 2)]
    public void The_income_of_a_year_earns_no_gold_in_the_next(double gained, int forYear, int forJourney)
    {
        var portfolio = Grown(Money.StartingCash);
        var opponent = new BotPortfolio();
        // The year's closing value is recorded before the income is collected, so the income comes
        // on top of it.
        portfolio.AddQuarterValueGraph(1, new Event());
        YearIncome.Announce(portfolio, opponent, 1);
        YearIncome.Collect(portfolio, 1, YearIncome.On(portfolio.TotalScore));

        portfolio.AddCash(gained);
        // This copy is taken before the second announcement changes the portfolio, and it shows
        // that what the settlement needs survives being saved.
        var finished = RecordJson.Read<PlayerPortfolio>(RecordJson.Write(portfolio));

        Assert.Equal(forYear, YearIncome.Announce(portfolio, opponent, 2));
        Assert.Equal(forJourney, JourneyReport.Settle(new PlayerItems(), finished, opponent, 2));
    }

    /// <summary>
    /// The base is the 100,000 at the start plus 10,000 of income, so 5,500 / 110,000 is 5% and
    /// -11,000 / 110,000 is -10%.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5_500, 5)]
    [InlineData(-11_000, -10)]
    public void A_years_first_quarter_returns_what_it_earned_without_the_income(double gained, float returned)
    {
        var portfolio = Grown(Money.StartingCash);
        portfolio.AddQuarterValueGraph(1, new Event());
        YearIncome.Collect(portfolio, 1, YearIncome.On(portfolio.TotalScore));
        portfolio = RecordJson.Read<PlayerPortfolio>(RecordJson.Write(portfolio));

        portfolio.AddCash(gained);
        portfolio.AddQuarterValueGraph(1.25f, new Event());

        Assert.Equal(returned, portfolio.quaterTotalValues[^1].returnPercentage, 0.001f);
    }

    [Theory]
    [InlineData("Penny", PlayerPortfolio.AssetType.Equity, 1030)]
    [InlineData("Gold", PlayerPortfolio.AssetType.Commodities, 1030)]
    [InlineData("Banking ETF", PlayerPortfolio.AssetType.ETF, 940)]
    [InlineData("Agriculture ETF", PlayerPortfolio.AssetType.ETF, 1060)]
    [InlineData("Forex", PlayerPortfolio.AssetType.Forex, 970)]
    [InlineData("Index Fund", PlayerPortfolio.AssetType.MutualFunds, 1000)]
    public void Inflation_moves_each_product_by_the_figure_of_its_line(
        string name, PlayerPortfolio.AssetType type, double value)
    {
        var holding = Holding(name, type);
        var portfolio = new PlayerPortfolio { assetHoldings = [holding] };
        // The entry is made before inflation applies, and the change must land in it: Single fails
        // if a second one appears.
        portfolio.AddInChangeValueList(holding.id, name);

        Assert.True(InflationRules.Apply(portfolio, 3));

        Assert.Equal(value, holding.CurrentValue);
        // Where the type has a market price, the price carries the change: 1030 over 10 units is
        // 103.
        Assert.Equal(type.HasMarketPrice() ? value / 10 : 100, holding.price);
        Assert.Equal(value - 1000, portfolio.assetValueChanges.Single().value);
        // One per cent of 1000 is 10, so a move of 3 gives 30. A product without a line counts as
        // 0.
        Assert.Equal(value - 1000, 10 * (InflationRules.LineFor(name)?.Move(3) ?? 0));
        // The wheel holds each whole rate from -5 to 6 once.
        Assert.Equal(Enumerable.Range(-5, 12), InflationRules.WheelRates.Order());
    }

    /// <summary>
    /// The player has 500,000 in cash and no holdings, the opponent a holding worth 1. The player
    /// still does not win, and the run of 2 falls to 0.
    /// </summary>
    [Fact]
    public void Cash_does_not_win_a_journey()
    {
        var record = new PlayerItems { ContinusWinAgainstBot = 2 };
        var opponent = new BotPortfolio { assetHoldings = [new() { currentValue = 1 }] };

        JourneyReport.Settle(record, Grown(500_000), opponent, 1);

        Assert.Equal((0, 0), (record.Wins, record.ContinusWinAgainstBot));
    }

    /// <summary>
    /// A loss is never the best asset, and a lone gain is not also the worst. With two gains, the
    /// smaller one is the worst.
    /// </summary>
    [Theory]
    [InlineData(new float[0], null, null)]
    [InlineData(new[] { 1250.5f }, "0 (+1250.5)", null)]
    [InlineData(new[] { -300f, -5f }, null, "0 (-300)")]
    [InlineData(new[] { 310.05f, 7f }, "0 (+310.05)", "1 (+7)")]
    public void The_best_and_the_worst_asset(float[] gains, string? best, string? worst)
    {
        List<AssetValueChange> changes =
            [.. gains.Select((gain, i) => new AssetValueChange { AssetName = $"{i}", value = gain })];
        Assert.Equal((best, worst), (JourneyReport.Best(changes), JourneyReport.Worst(changes)));
    }

    /// <summary>
    /// The closing total of 61 replaces the last recorded 60, and the point at 0.25 is dropped.
    /// </summary>
    [Fact]
    public void A_losing_journey_is_drawn_falling() => Assert.Equal(
        [(0f, 100), (0.5f, 80), (1f, 61)], JourneyReport.Curve([(0, 100), (0.25f, 90), (0.5f, 80), (1, 60)], 1, 61));

    /// <summary>
    /// The entry for quarter 0 is the starting value that growth is measured from.
    /// </summary>
    private static PlayerPortfolio Grown(double total) =>
        new() { totalCash = total, quaterTotalValues = [new() { quarter = 0, totalValue = 100_000 }] };

    private static PlayerPortfolio.AssetHoldings Holding(string name, PlayerPortfolio.AssetType type) =>
        new()
        {
            id = name,
            name = name,
            assetType = type,
            holdings = 10,
            price = 100,
            currentValue = 1000,
            investment = 1000,
        };
}
