/*
 * Builds two looping tunes from bars that each pair a chord with eight steps of melody. Menu and
 * Board choose the tempo, the lead instrument and the bars. Arrange lays pad, bass, accompaniment
 * and tune on one tape, bar by bar, with Walk supplying the board's accompaniment, and adds the
 * echo once all the notes are down.
 */
using static Velmar.DevTools.Instrument;

namespace Velmar.DevTools;

/// <summary>The two background loops: an easy tune for the menus, and a sparser, walking one for the board.</summary>
internal static class MusicLoops
{
    private const double Peak = 0.26;
    private const int BeatsPerBar = 4;
    /// <summary>
    /// Marks a silent step in a tune, so note number 0 cannot be used as a pitch there.
    /// </summary>
    private const int Rest = 0;

    /// <summary>
    /// In these chords the upper notes lie between 55 and 71 and the roots between 40 and 50. The
    /// harmony thus moves in small steps, with the root below it.
    /// </summary>
    private static readonly Chord C = new(48, [60, 64, 67, 71]);
    private static readonly Chord DMinor = new(50, [57, 60, 62, 65]);
    private static readonly Chord EMinor = new(40, [59, 62, 64, 67]);
    private static readonly Chord F = new(41, [57, 60, 64, 65]);
    private static readonly Chord G = new(43, [55, 59, 62, 64]);
    private static readonly Chord AMinor = new(45, [57, 60, 64, 67]);

    public static Dictionary<string, Tape> Compose() => new()
    {
        ["OtherMusic"] = Menu(),
        ["GamePlayMusic"] = Board(),
    };

    /// <summary>
    /// Eight bars of 3 seconds make a loop of 24 seconds. The last bar's G leads back to the C of
    /// the first.
    /// </summary>
    private static Tape Menu() => Arrange(beat: 0.75, Bell, walking: false,
    [
        new(C, [76, Rest, Rest, 79, 83, Rest, 79, Rest]),
        new(AMinor, [81, Rest, Rest, 79, 76, Rest, Rest, Rest]),
        new(F, [72, Rest, Rest, 76, 81, Rest, 76, Rest]),
        new(G, [79, Rest, Rest, 76, 74, Rest, Rest, Rest]),
        new(EMinor, [76, Rest, Rest, 79, 83, Rest, 86, Rest]),
        new(AMinor, [84, Rest, Rest, 83, 81, Rest, 76, Rest]),
        new(DMinor, [77, Rest, Rest, 81, 77, Rest, 72, Rest]),
        new(G, [74, Rest, Rest, Rest, Rest, Rest, 71, 74]),
    ]);

    /// <summary>
    /// Sixteen bars of 2.4 seconds make a loop of 38.4 seconds, which also returns from G to C.
    /// </summary>
    private static Tape Board() => Arrange(beat: 0.6, Marimba, walking: true,
    [
        new(C, [72, Rest, 76, 79, Rest, Rest, 76, Rest]),
        new(EMinor, [74, Rest, Rest, 71, Rest, Rest, Rest, Rest]),
        new(F, [69, Rest, 72, 76, Rest, Rest, 72, Rest]),
        new(G, [74, Rest, Rest, Rest, Rest, Rest, 67, 69]),
        new(C, [72, Rest, 76, 79, Rest, Rest, 81, Rest]),
        new(AMinor, [79, Rest, Rest, 76, Rest, Rest, Rest, Rest]),
        new(DMinor, [77, Rest, 76, 74, Rest, Rest, 69, Rest]),
        new(G, [71, Rest, Rest, 74, Rest, Rest, Rest, Rest]),
        new(F, [81, Rest, Rest, Rest, Rest, Rest, 77, Rest]),
        new(EMinor, [79, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
        new(DMinor, [77, Rest, Rest, Rest, Rest, Rest, 74, Rest]),
        new(AMinor, [76, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
        new(F, [69, Rest, 72, 76, Rest, Rest, 81, Rest]),
        new(C, [79, Rest, Rest, 76, Rest, Rest, 72, Rest]),
        new(DMinor, [74, Rest, Rest, 69, Rest, Rest, 72, Rest]),
        new(G, [71, Rest, Rest, Rest, 67, Rest, Rest, Rest]),
    ]);

    private static Tape Arrange(double beat, Instrument lead, bool walking, Bar[] bars)
    {
        var barLength = BeatsPerBar * beat;
        // The tape is a whole number of bars long, so the loop comes round on the beat.
        var tape = new Tape(bars.Length * barLength, Peak, loops: true);
        for (var index = 0; index < bars.Length; index++)
        {
            var (chord, tune) = bars[index];
            var at = index * barLength;
            // The pad's notes start together and last 1.7 bars, so each chord fades beneath the
            // next one instead of leaving a gap. The bass holds the root for three of the four
            // beats.
            tape.Run(Pad, chord.Notes, at, 0, 1.7 * barLength, 0.16).Note(Bass, chord.Root, at, 3 * beat, 0.55);
            if (walking)
            {
                Walk(tape, chord, at, beat);
            }
            else
            {
                // The chord is broken up, one note to a beat and each half a beat late: in a menu
                // bar they fall at 0.375, 1.125, 1.875 and 2.625 seconds.
                tape.Run(Keys, chord.Notes, at + beat / 2, beat, 2 * beat, 0.22);
            }

            for (var step = 0; step < tune.Length; step++)
            {
                if (tune[step] != Rest)
                {
                    // A step is half a beat, so step 3 of a menu bar falls 1.125 seconds into it.
                    // The note rings for two beats, over the steps that follow.
                    tape.Note(lead, tune[step], at + step * beat / 2, 2 * beat, 0.36);
                }
            }
        }

        // The delay follows the tempo: 1.125 seconds for the menu and 0.9 for the board.
        return tape.Echo(1.5 * beat, 0.18);
    }

    /// <summary>A fifth in the bass, and brushed chords on the second and fourth beats.</summary>
    private static void Walk(Tape tape, Chord chord, double at, double beat)
    {
        // Seven semitones above the root is its fifth, so a root of 48 is answered by 55 on the
        // third beat.
        tape.Note(Bass, chord.Root + 7, at + 2 * beat, 1.5 * beat, 0.4);
        foreach (var offBeat in new[] { at + beat, at + 3 * beat })
        {
            // The 0.012 seconds between the notes make the chord sound strummed rather than
            // struck.
            tape.Run(Keys, chord.Notes, offBeat, 0.012, 0.7 * beat, 0.09).Swish(offBeat, 0.06, 0.8, 0.04);
        }
    }

    /// <summary>
    /// The bass takes Root, while the pad and the keys share Notes.
    /// </summary>
    private sealed record Chord(int Root, int[] Notes);

    /// <summary>A chord and the eight half-beats of tune above it.</summary>
    private sealed record Bar(Chord Chord, int[] Tune);
}
