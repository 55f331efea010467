using Topten.RichTextKit;

namespace Velmar.Engine;

/// <summary>The game's two typefaces, and the colours and sprites that marked-up text can name.</summary>
public sealed class Typography(SKTypeface regular, SKTypeface bold) : FontMapper
{
    public SKTypeface Regular { get; } = regular;
    public SKTypeface Bold { get; } = bold;

    /// <summary>The theme's inks by the name or "#RRGGBB" value that selects them in a colour tag.</summary>
    public Dictionary<string, Ink> Colors { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Sprites by the value that selects them in a sprite tag. Any other value is a path among the assets.
    /// </summary>
    public Dictionary<string, Sprite> Sprites { get; } = [];

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        style.FontWeight >= (int)SKFontStyleWeight.Bold ? Bold : Regular;

    internal Ink? ColorNamed(string name)
    {
        if (Colors.TryGetValue(name, out var ink))
        {
            return ink;
        }

        // Tags put the opacity last; the drawing library expects it first.
        var hex = name.Length == "#RRGGBBAA".Length ? $"#{name[7..]}{name[1..7]}" : name;
        return name.StartsWith('#') && SKColor.TryParse(hex, out var color) ? new Ink(color, color) : null;
    }

    internal Sprite SpriteNamed(string name) => Sprites.GetValueOrDefault(name, new Sprite(name));
}
