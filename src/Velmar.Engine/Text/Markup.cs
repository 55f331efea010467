using System.Text.RegularExpressions;

namespace Velmar.Engine;

/// <summary>A stretch of text in one look, or one inline sprite.</summary>
public readonly record struct TextSpan(string Text, bool Bold = false, string? Color = null, string? Sprite = null);

/// <summary>
/// Rich text: <c>&lt;b&gt;</c>, <c>&lt;color=#FFCE00&gt;</c>, <c>&lt;color=green&gt;</c>, <c>&lt;br&gt;</c>,
/// <c>&lt;sprite=0&gt;</c> and <c>&lt;sprite index=1&gt;</c>. A tag left open runs to the end; anything that is not one
/// of these tags is ordinary text.
/// </summary>
public static partial class Markup
{
    /// <summary>What stands in a text's plain form where a sprite is.</summary>
    public const string SpriteMark = "\uFFFC";

    /// <summary>Makes a text, such as a player's name, safe to put between tags.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    /// <summary>The tag that shows a sprite in a line of text.</summary>
    public static string Inline(Sprite sprite) => $"<sprite={sprite.Path}>";

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Plain(string markup) => string.Concat(Parse(markup).Select(span => span.Text));

    public static List<TextSpan> Parse(string markup)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<string>();
        var (boldDepth, position) = (0, 0);
        foreach (Match tag in Tag().Matches(markup))
        {
            Add(markup[position..tag.Index].Replace("&lt;", "<").Replace("&amp;", "&"));
            position = tag.Index + tag.Length;
            Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value);
        }

        Add(markup[position..].Replace("&lt;", "<").Replace("&amp;", "&"));
        return spans;

        void Add(string text, string? sprite = null)
        {
            if (text.Length > 0)
            {
                spans.Add(new TextSpan(text, boldDepth > 0, colors.TryPeek(out var color) ? color : null, sprite));
            }
        }

        void Apply(string name, string value)
        {
            switch (name)
            {
                case "b" or "/b":
                    boldDepth = Math.Max(0, boldDepth + (name == "b" ? 1 : -1));
                    break;
                case "color":
                    colors.Push(value);
                    break;
                case "/color":
                    colors.TryPop(out _);
                    break;
                case "br":
                    Add("\n");
                    break;
                default:
                    Add(SpriteMark, value);
                    break;
            }
        }
    }

    [GeneratedRegex(
        """<(?:(?<name>/?b|br|/color)|(?<name>color|sprite)(?: index)?="?(?<value>[^<>"]+)"?)>""",
        RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
