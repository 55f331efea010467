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
    [
        .. portfolio.assetHoldings.GroupBy(holding => holding.assetType, holding => holding.CurrentValue)
            .Select(values => new PieChartValue(values.Key, values.Sum()))
            .Where(wedge => wedge.sumValue > 0)
            .OrderBy(wedge => wedge.type),
    ];

    /// <summary>
    /// A wedge for every kind of which the opponent holds something, even when it is worth nothing now, in the
    /// opponent's own order of kinds. Only the name and colour come from the player's codes.
    /// </summary>
    public static List<PieChartValue> Of(BotPortfolio portfolio) =>
    [
        .. portfolio.assetHoldings.GroupBy(holding => holding.assetType, holding => holding.CurrentValue)
            .OrderBy(values => values.Key)
            .Select(values => new PieChartValue(values.Key.ForPlayer(), values.Sum())),
    ];
}
