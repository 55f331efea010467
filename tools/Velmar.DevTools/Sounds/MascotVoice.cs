/*
 * Composes one phrase for each named line: six short reed notes picked at random from a scale,
 * then a longer closing note. Cheerful and glum lines share this path and differ only in their
 * scale and in the sign of the closing bend.
 */
namespace Velmar.DevTools;

/// <summary>The mascot's wordless chatter: one little phrase to open each text that it narrates.</summary>
internal static class MascotVoice
{
    private const int Syllables = 6;
    private const double Peak = 0.28;

    private static readonly int[] Bright = [67, 69, 72, 74, 76];
    private static readonly int[] Glum = [57, 60, 62, 64];

    private static readonly string[] CheerfulLines =
    [
        "Play", "Learn", "Earn", "Trader", "Investor", "Multi", "Tut", "Welcome",
        "Port-1", "Port-2", "Port-3", "Port-4", "Events-1", "Events-2", "Events-3", "Events-4",
        "Eoq-1", "Eoq-2", "Eoq-3", "Eoq-Green", "Eoq-Green2",
    ];

    private static readonly string[] GlumLines = ["Eoq-Red", "Eoq-Red2"];

    public static IEnumerable<KeyValuePair<string, Tape>> Compose() =>
        CheerfulLines.Select(line => Phrase(line, Bright, lastBend: 4))
            .Concat(GlumLines.Select(line => Phrase(line, Glum, lastBend: -4)));

    private static KeyValuePair<string, Tape> Phrase(string line, int[] scale, double lastBend)
    {
        // Seeded by the letters, because a string's hash code changes from run to run.
        var random = new Random(line.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        // The slowest phrase just fits: six gaps of 0.14 put the closing note at 0.84, and its
        // 0.26 seconds end at 1.1.
        var tape = new Tape(1.1, Peak);
        var at = 0.0;
        for (var syllable = 0; syllable < Syllables; syllable++)
        {
            // The bend is a whole number from -2 to 2. A note outlasts the shorter gap of 0.09, so
            // quick syllables run into each other.
            tape.Note(Instrument.Reed, scale[random.Next(scale.Length)], at, 0.13, bend: random.Next(-2, 3));
            at += random.Next(3) == 0 ? 0.14 : 0.09;
        }

        // The phrase closes on the second-highest note of its scale, 74 or 62.
        return new(line, tape.Note(Instrument.Reed, scale[^2], at, 0.26, bend: lastBend));
    }
}
