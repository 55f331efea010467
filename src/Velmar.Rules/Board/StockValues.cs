namespace Velmar.Rules;

/// <summary>The market's move on each tile, in per cent.</summary>
public sealed class StockValues
{
    public List<float> stockChange = [.. new float[Track.Length]];

    /// <summary>The mean rate of the tiles left before the next corner; 0 when there are none.</summary>
    public float MeanAhead(int tile)
    {
        var count = Track.QuarterLength - Track.PlaceInQuarter(tile) - 1;
        return count == 0 ? 0 : TileRates.Round(stockChange.GetRange(tile + 1, count).Sum() / count);
    }
}
