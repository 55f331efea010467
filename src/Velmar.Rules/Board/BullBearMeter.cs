namespace Velmar.Rules;

/// <summary>The outlook of the rest of a quarter, from worst to best.</summary>
public enum MarketMood
{
    StrongBear,
    Bear,
    Bull,
    StrongBull,
}

/// <summary>What a look at the bull/bear index costs, and how the index reads.</summary>
public static class BullBearMeter
{
    public const float Lowest = TileRates.maxRedTile;
    public const float Highest = TileRates.maxGreenTile;

    private const int PriceStep = 2;

    /// <summary>Where each mood begins, and where the last one ends.</summary>
    private static readonly float[] Edges = [Lowest, -2, 0, 2, Highest];

    /// <summary>In Velmar Gold: nothing for a year's first look, then 2, 4 and so on.</summary>
    public static int Price(int usesThisYear) => PriceStep * Math.Max(0, usesThisYear);

    public static float OnDial(float index) => Math.Clamp(index, Lowest, Highest);

    public static MarketMood MoodOf(float index) =>
        (MarketMood)Math.Clamp(Array.FindLastIndex(Edges, edge => index >= edge), 0, (int)MarketMood.StrongBull);

    /// <summary>The needle's place from 0 to 1, on a dial that gives each mood the same room.</summary>
    public static float DialShare(float index)
    {
        var mood = (int)MoodOf(index);
        return (mood + ((OnDial(index) - Edges[mood]) / (Edges[mood + 1] - Edges[mood]))) / (Edges.Length - 1);
    }
}
