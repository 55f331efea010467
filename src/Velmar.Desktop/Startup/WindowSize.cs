/*
 * Holds a window size and builds the --size option, whose parser splits the text at "x" and has
 * Side check each half.
 */
using System.CommandLine;
using System.Globalization;

namespace Velmar.Desktop;

/// <summary>A size in pixels, written as "1280x720".</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    private const int Smallest = 320;
    private const int Largest = 8192;

    public static Option<WindowSize> CreateOption(WindowSize usual) => new("--size")
    {
        Description = "The size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => usual,
        CustomParser = result =>
        {
            // "1280" and "1x2x3" fail for not having two parts, and "1280X720" because the split
            // is case-sensitive.
            if (result.Tokens[0].Value.Split('x') is [var across, var down] && Side(across) is { } width
                && Side(down) is { } height)
            {
                return new WindowSize(width, height);
            }

            result.AddError($"--size takes a size such as 1280x720, each side from {Smallest} to {Largest}.");
            // Only fills the return value; the error above already fails the parse.
            return usual;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Null stands for both no number and one out of range: 320 and 8192 pass, 319 doesn't.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
