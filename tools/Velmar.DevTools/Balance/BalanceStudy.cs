using Velmar.Server;

namespace Velmar.DevTools;

/// <summary>What came of a strategy over many journeys: totals at three percentiles, and how often it won.</summary>
internal sealed record Outcomes(double Low, double Median, double High, double OpponentMedian, double WinShare)
{
    /// <summary>How many times better a lucky journey ends than an unlucky one.</summary>
    public double Spread => High / Low;
}

/// <summary>Plays the same seeded journeys with one strategy after another.</summary>
internal sealed class BalanceStudy(ContentLibrary content, int journeys)
{
    private const double Tail = 0.1;

    private readonly BotCatalogues twins = new()
    {
        equityAsset_bot = RecordJson.Read<BotEquityAsset>(content.TitleData["Bot_Equity"]),
        savings_FDAsset_bot = RecordJson.Read<BotSavings_FDAsset>(content.TitleData["Bot_SavingsFD"]),
        bondsAsset_bot = RecordJson.Read<BotBondAsset>(content.TitleData["Bot_Bond"]),
        etfAsset_bot = RecordJson.Read<BotETFAsset>(content.TitleData["Bot_ETF"]),
        commoditiesAsset_bot = RecordJson.Read<BotCommoditiesAsset>(content.TitleData["Bot_Commodity"]),
        investmentFundAsset_bot = RecordJson.Read<BotInvestmentfund>(content.TitleData["Bot_InvestmentFund"]),
        ventureCapitalAsset_bot = RecordJson.Read<BotVentureCapitalAsset>(content.TitleData["Bot_VentureCapital"]),
    };

    public Outcomes Play(Strategy strategy, bool trader = false)
    {
        var results = Enumerable.Range(0, journeys)
            .Select(seed => new SimulatedJourney(content, twins, strategy, trader, seed).Play())
            .ToList();
        var totals = results.ConvertAll(result => result.Total);
        return new Outcomes(
            Figures.Percentile(totals, Tail),
            Figures.Percentile(totals, 0.5),
            Figures.Percentile(totals, 1 - Tail),
            Figures.Percentile(results.ConvertAll(result => result.OpponentTotal), 0.5),
            results.Count(result => result.Won) / (double)journeys);
    }
}
