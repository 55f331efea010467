namespace Velmar.Rules;

/// <summary>Draws the rates of the board's tiles.</summary>
public sealed class TileRates(Random random)
{
    /// <summary>The longest run of tiles that share a sign.</summary>
    public const int maxRecurringTiles = 4;
    public const float maxRedTile = -4;
    public const float maxGreenTile = 6;

    private const float SmallestMove = 0.1f;

    private float previous;

    public static float Round(float rate) => (float)Math.Round(rate, 2) + 0f;

    /// <summary>The first tile of the quarter across the board from a corner.</summary>
    public static int OppositeCorner(int corner) => Track.Wrap(corner + (Track.Length / 2));

    /// <summary>What a stop applies: a tile that has been shown as rising never falls.</summary>
    public static float Revealed(float rate, bool shownRising) => shownRising ? Math.Abs(rate) : rate;

    public void DrawAll(StockValues values) => Draw(values, 0, Track.Length);

    public void DrawQuarter(StockValues values, int corner) => Draw(values, corner, Track.QuarterLength);

    /// <summary>
    /// Gives the tiles from <paramref name="first"/> to the end of its quarter the mood of a market event. One more
    /// tile rises than the number drawn from <paramref name="greenTiles"/>, and the last always does.
    /// </summary>
    public void Bias(StockValues values, int first, TileRange greenTiles)
    {
        var greens = random.Next(greenTiles.lower, greenTiles.higher);
        var last = Track.CornerOf(first) + Track.QuarterLength - 1;
        for (var tile = first; tile <= last; tile++)
        {
            var rises = last - tile <= greens || (greens > 0 && random.Next(2) == 0);
            greens -= rises ? 1 : 0;
            values.stockChange[tile] = rises ? Green() : Red();
        }
    }

    private void Draw(StockValues values, int first, int count)
    {
        var run = 1;
        for (var tile = first; tile < first + count; tile++)
        {
            var rate = Round(random.Between(maxRedTile, maxGreenTile));
            rate = rate == 0 ? Green() : rate;
            run = Math.Sign(rate) == Math.Sign(previous) ? run + 1 : 1;
            if (run > maxRecurringTiles)
            {
                rate = previous < 0 ? Green() : Red();
                run = 1;
            }

            values.stockChange[tile] = previous = rate;
        }
    }

    private float Green() => Round(random.Between(SmallestMove, maxGreenTile));

    private float Red() => Round(random.Between(maxRedTile, -SmallestMove));
}
