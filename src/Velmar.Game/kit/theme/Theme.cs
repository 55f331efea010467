using SkiaSharp;

namespace Velmar.Game;

/// <summary>Makes the game's typography from its assets.</summary>
internal static class Theme
{
    // The text shaper keeps every typeface it has seen for the life of the process, so all games share one pair.
    private static readonly Lazy<(SKTypeface Regular, SKTypeface Bold)> Typefaces = new(() =>
    {
        var builtIn = new Assets(typeof(Theme).Assembly);
        return (Load("Medium"), Load("Bold"));

        SKTypeface Load(string weight) =>
            SKTypeface.FromData(SKData.CreateCopy(builtIn.Read($"fonts/Poppins-{weight}.ttf")));
    });

    public static Typography CreateTypography() => new(Typefaces.Value.Regular, Typefaces.Value.Bold)
    {
        Colors =
        {
            ["green"] = Palette.Rise,
            ["#00FF00"] = Palette.Rise,
            ["red"] = Palette.Fall,
            ["#FF0000"] = Palette.Fall,

            // The red of a fall, light enough for words on a raised card.
            ["rose"] = Palette.Fall.Lighter(0.5f),
            ["yellow"] = Palette.Accent,
            ["#FFCE00"] = Palette.Accent,
            ["white"] = Palette.Text,
            ["#FFFFFF"] = Palette.Text,
            ["grey"] = Palette.Quiet,
            ["blue"] = Palette.Action,
            ["orange"] = Palette.Orange,
        },
        Sprites = { ["0"] = Icons.CaretDown, ["1"] = Icons.CaretUp },
    };
}
