/*
 * Renders short clips and compares raw samples: a note crossing a loop's end must wrap round to
 * its start, and effects must be loud enough, leave headroom and end quietly.
 */
namespace Velmar.Game.Tests;

/// <summary>The synthesiser's clips must not click, either where they end or where they loop.</summary>
public sealed class TapeTests
{
    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_carries_on_at_its_start()
    {
        var whole = new Tape(1, peak: 0.5, loops: true).Note(Instrument.Bell, 72, at: 0, length: 0.6).Render();
        var split = new Tape(1, peak: 0.5, loops: true).Note(Instrument.Bell, 72, at: 0.8, length: 0.6).Render();

        // A 0.6 s note at 0.8 in a loop of 1 wraps its last 0.4 s, so rotating by 0.8 × SampleRate
        // gives the note begun at 0.
        var start = Tape.SampleRate * 8 / 10;
        Assert.Equal(whole, split[start..].Concat(split[..start]));
    }

    [Fact]
    public void Every_effect_leaves_headroom_and_a_one_shot_ends_in_silence()
    {
        foreach (var (name, tape) in SoundEffects.Compose())
        {
            var samples = tape.Render();

            // Widening to int keeps Math.Abs from overflowing on short.MinValue.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue / 10, short.MaxValue * 0.6);
            Assert.True(name == "Index_Meter" || (samples[0] == 0 && samples[^1] == 0), name);
        }
    }
}
