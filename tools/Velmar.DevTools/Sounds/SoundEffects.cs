/*
 * Describes each effect as a tape with notes, runs and swishes placed at set seconds. Most are a
 * single chain of calls in Compose, while the die and the wheel need loops, because the gaps
 * between their knocks change as they go.
 */
using static Velmar.DevTools.Instrument;

namespace Velmar.DevTools;

/// <summary>The short effects. The tuned ones keep to C major and A minor, so they agree with the music.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// Each clip passes one of these three to its tape as the peak, which keeps the effects at a
    /// few common loudness levels.
    /// </summary>
    private const double Faint = 0.2;
    private const double Soft = 0.32;
    private const double Full = 0.5;

    /// <summary>
    /// The keys become file names, so their spelling, capitals and spaces must stay exactly as the
    /// game asks for them. A tape's length has to cover its last note. Index_Meter has eight notes
    /// 0.12 seconds apart, which fill its 0.96 seconds exactly and let it loop in time.
    /// </summary>
    public static Dictionary<string, Tape> Compose() => new()
    {
        ["PlayMenuClick"] = new Tape(0.12, Soft).Note(Marimba, 79, 0, 0.11, bend: 2),
        ["GamePlayMenu"] = new Tape(0.18, Soft).Run(Marimba, [72, 79], 0, 0.045, 0.12),
        ["ExitWindow"] = new Tape(0.2, Soft).Run(Marimba, [76, 69], 0, 0.055, 0.14),
        ["Category_Type_Selection"] = new Tape(0.12, Soft).Note(Marimba, 74, 0, 0.11),
        ["In_Category_Selection"] = new Tape(0.12, Soft).Note(Marimba, 81, 0, 0.1),
        ["Amount_Click"] = new Tape(0.07, Faint).Note(Wood, 81, 0, 0.05),
        ["Amount_Scroll"] = new Tape(0.24, Faint).Run(Wood, [84, 84, 84, 84], 0, 0.06, 0.025),
        ["Buy_Sell_Purchase"] = new Tape(0.7, Full).Run(Wood, [67, 72], 0, 0.04, 0.05, 0.6)
            .Run(Bell, [88, 93], 0.09, 0.08, 0.5),
        ["Selling_Asset"] = new Tape(0.65, Full).Run(Bell, [91, 88, 84, 88], 0, 0.06, 0.4),
        ["Green_Tile"] = new Tape(0.9, Full).Run(Marimba, [72, 76, 79], 0, 0.075, 0.35)
            .Note(Bell, 84, 0.225, 0.55).Echo(0.11, 0.2),
        ["Red_Tile"] = new Tape(0.75, Full).Run(Keys, [64, 60], 0, 0.13, 0.3).Note(Keys, 57, 0.26, 0.48, bend: -0.6),
        ["Bear_Index_Tone"] = new Tape(1.4, Full).Run(Reed, [57, 55, 53], 0, 0.2, 0.34)
            .Note(Reed, 52, 0.6, 0.8, bend: -1).Note(Bass, 40, 0.6, 0.8, 0.7),
        ["Q_Menu"] = new Tape(1, Full).Run(Keys, [67, 72, 76], 0, 0.1, 0.3).Run(Bell, [72, 79, 84], 0.32, 0, 0.66, 0.5),
        ["Card_Reveal"] = new Tape(0.9, Full).Swish(0, 0.2, 0.35, 1.4)
            .Run(Bell, [79, 84, 86, 91], 0.14, 0.05, 0.5, 0.6).Echo(0.09, 0.25),
        ["Index_Meter"] = new Tape(0.96, Faint, loops: true)
            .Run(Marimba, [69, 72, 76, 79, 81, 79, 76, 72], 0, 0.12, 0.22),
        ["Dice_Roll"] = DiceRoll(),
        ["inflation wheel rotating"] = Wheel(),
    };

    /// <summary>A die's bounces, each sooner and lighter than the last.</summary>
    private static Tape DiceRoll()
    {
        // The pitches jump about instead of forming a tune, and their number sets how often the
        // die bounces.
        int[] knocks = [69, 74, 67, 76, 71, 77, 72, 75, 73];
        var tape = new Tape(0.85, Full);
        var at = 0.0;
        for (var bounce = 0; bounce < knocks.Length; bounce++)
        {
            // Strength falls by 16% at each bounce, from 1 for the first to about 0.25 for the
            // ninth.
            var strength = Math.Pow(0.84, bounce);
            // A low note at half strength gives each wooden knock some weight.
            tape.Note(Wood, knocks[bounce], at, 0.06, strength).Note(Bass, 48, at, 0.07, strength / 2);
            tape.Swish(at, 0.015, 0.7, strength);
            // The gap shrinks with the strength, so the first bounces fall at 0, 0.15 and 0.276
            // seconds. The last falls at about 0.71 and has died away before the tape ends at
            // 0.85.
            at += 0.15 * strength;
        }

        return tape;
    }

    /// <summary>Pegs flicking past a pointer, further apart as the wheel slows.</summary>
    private static Tape Wheel()
    {
        const double seconds = 5;
        var tape = new Tape(seconds, Soft);
        var at = 0.0;
        // Stopping 0.1 seconds early leaves room for the last peg's 0.04 seconds.
        for (var peg = 0; at < seconds - 0.1; peg++)
        {
            // Two neighbouring pitches take turns, so the pegs do not sound like one repeated
            // click.
            tape.Note(Wood, peg % 2 == 0 ? 79 : 77, at, 0.04);
            // The cube keeps the wheel fast for long and slows it late: the gap is 0.055 seconds
            // at the start, about 0.1 halfway and about 0.38 near the end. The constant part keeps
            // the loop moving when the time is still zero.
            at += 0.055 + 0.35 * Math.Pow(at / seconds, 3);
        }

        return tape;
    }
}
