namespace Velmar.Game;

/// <summary>One wedge of an allocation chart: an asset class and the value held in it.</summary>
internal sealed record PieChartValue(AssetType type, double sumValue)
{
    public string name => AssetLook.Of(type).Name;
    public Ink color => AssetLook.Of(type).Color;

    /// <summary>A wedge for every class in which the player holds something.</summary>
    public static List<PieChartValue> Of(PlayerPortfolio portfolio) =>
        Wedges(portfolio.assetHoldings.Select(holding => (holding.assetType, holding.CurrentValue)));

    /// <summary>A wedge for every class in which the opponent holds something, under the player's codes.</summary>
    public static List<PieChartValue> Of(BotPortfolio portfolio) =>
        Wedges(portfolio.assetHoldings.Select(holding => (holding.assetType.ForPlayer(), holding.CurrentValue)));

    private static List<PieChartValue> Wedges(IEnumerable<(AssetType Type, double Value)> holdings) =>
    [
        .. holdings.GroupBy(holding => holding.Type.Class(), holding => holding.Value)
            .Select(values => new PieChartValue(values.Key, values.Sum()))
            .Where(wedge => wedge.sumValue > 0)
            .OrderBy(wedge => wedge.type),
    ];
}
