/*
 * Pins moods and dial shares: an index of 0 is already Bull at mid-dial, while -9 and 9 are held
 * at the ends, 0 and 1.
 */
namespace Velmar.Rules.Tests;

public sealed class BullBearMeterTests
{
    [Theory]
    [InlineData(-9, MarketMood.StrongBear, 0)]
    [InlineData(-2, MarketMood.Bear, 0.25)]
    [InlineData(0, MarketMood.Bull, 0.5)]
    [InlineData(4, MarketMood.StrongBull, 0.875)]
    [InlineData(9, MarketMood.StrongBull, 1)]
    public void An_index_reads_as_a_mood_and_a_place_on_the_dial(float index, MarketMood mood, float share) =>
        Assert.Equal((mood, share), (BullBearMeter.MoodOf(index), BullBearMeter.DialShare(index)));
}
