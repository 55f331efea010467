namespace Velmar.Game;

/// <summary>One wedge of an allocation chart: an asset type and the value held in it.</summary>
internal sealed record PieChartValue(AssetType type, double sumValue)
{
    private const float FundShade = 0.25f;

    public string name => type switch
    {
        AssetType.Derivatives or AssetType.Cryptocurrencies or AssetType.Forex => type.ToString(),
        AssetType.MutualFunds => "Mutual Funds",
        _ => AssetLook.Of(type).Name,
    };

    /// <summary>The colour of the class; the four kinds of fund are shades of theirs.</summary>
    public Ink color =>
        AssetLook.Of(type).Color.Lighter(type.IsFund() ? (type - AssetType.Derivatives) * FundShade : 0);

    /// <summary>A wedge for every type of which the player holds something.</summary>
    public static List<PieChartValue> Of(PlayerPortfolio portfolio) =>
        Wedges(portfolio.assetHoldings.Select(holding => (holding.assetType, holding.CurrentValue)));

    /// <summary>A wedge for every type of which the opponent holds something, under the player's codes.</summary>
    public static List<PieChartValue> Of(BotPortfolio portfolio) =>
        Wedges(portfolio.assetHoldings.Select(holding => (holding.assetType.ForPlayer(), holding.CurrentValue)));

    private static List<PieChartValue> Wedges(IEnumerable<(AssetType Type, double Value)> holdings) =>
    [
        .. holdings.GroupBy(holding => holding.Type, holding => holding.Value)
            .Select(values => new PieChartValue(values.Key, values.Sum()))
            .Where(wedge => wedge.sumValue > 0)
            .OrderBy(wedge => wedge.type),
    ];
}
