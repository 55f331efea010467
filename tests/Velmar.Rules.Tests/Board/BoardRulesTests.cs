/*
 * Checks movement along the track, the drawing of tile rates, the index taken from them and the
 * price of retries. The cases rest on a ring in which tile 55 is followed by 0 and a corner comes
 * every 14 tiles. Random sources have fixed seeds, so a failure repeats.
 */
namespace Velmar.Rules.Tests;

public sealed class BoardRulesTests
{
    /// <summary>
    /// The path includes the tile it starts from. A roll of 6 from 10 would reach 16, but stops on
    /// the corner at 14.
    /// </summary>
    [Theory]
    [InlineData(10, 6, new[] { 10, 11, 12, 13, 14 })]
    [InlineData(13, 4, new[] { 13, 14 })]
    [InlineData(53, 5, new[] { 53, 54, 55, 0 })]
    [InlineData(28, 6, new[] { 28, 29, 30, 31, 32, 33, 34 })]
    public void A_move_never_passes_a_corner(int tile, int roll, int[] path) =>
        Assert.Equal(path, Track.PathForward(tile, roll));

    [Fact]
    public void A_walk_back_crosses_the_start() => Assert.Equal([0, 55, 54, 53], Track.PathBack(0, 53));

    [Fact]
    public void Rates_stay_in_their_limits_and_no_five_in_a_row_share_a_sign()
    {
        var values = new StockValues();
        var rates = new TileRates(new Random(1));
        for (var board = 0; board < 500; board++)
        {
            rates.DrawAll(values);

            Assert.All(values.stockChange, rate => Assert.True(rate is >= -4 and <= 6 and not 0));
            var signs = string.Concat(values.stockChange.Select(rate => rate < 0 ? '-' : '+'));
            Assert.DoesNotMatch(@"\+{5}|-{5}", signs);
        }
    }

    /// <summary>
    /// The range's upper bound is exclusive, so exactly the given number is drawn. With 0 drawn,
    /// the one green tile is 27, the last before the next corner.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 8)]
    [InlineData(13, 14)]
    public void An_event_leaves_one_more_green_tile_than_it_drew(int drawn, int greens)
    {
        var values = new StockValues();

        new TileRates(new Random(drawn)).Bias(values, 14, new TileRange(drawn, drawn + 1));

        Assert.Equal(greens, values.stockChange.Count(rate => rate > 0));
        Assert.True(values.stockChange[27] > 0);
    }

    [Fact]
    public void A_bias_from_inside_a_quarter_stops_at_its_end()
    {
        var values = new StockValues();

        new TileRates(new Random(1)).Bias(values, 50, new TileRange(4, 6));

        Assert.Equal(6, values.stockChange.Count(rate => rate != 0));
    }

    /// <summary>
    /// Neither the tile itself nor the corner counts: from 10 it is the mean of 11, 12 and 13, and
    /// from 13 nothing is left, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(10, 12)]
    [InlineData(13, 0)]
    [InlineData(42, 49)]
    public void The_index_is_the_mean_of_the_tiles_before_the_corner(int tile, float index)
    {
        var values = new StockValues { stockChange = [.. Enumerable.Range(0, Track.Length).Select(i => (float)i)] };

        Assert.Equal(index, values.MeanAhead(tile));
    }

    /// <summary>
    /// A turn doubles from 2 and is held at 1 &lt;&lt; 30, so 40 retries do not overflow an int; a
    /// quarter goes up by 10.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 10)]
    [InlineData(2, 8, 30)]
    [InlineData(40, 1 << 30, 410)]
    public void Each_retry_costs_more(int made, int turn, int quarter) =>
        Assert.Equal((turn, quarter), (RetryCost.OfTurn(made), RetryCost.OfQuarter(made)));
}
