using System.Text;

namespace Velmar.Game;

/// <summary>Tames what another player typed before it is shown.</summary>
internal static class PlainText
{
    public const int ChatLength = 200;

    private const int NameBytes = 61;
    private const string Nameless = "Player";

    public static string Name(string? typed) => OneLine(typed, NameBytes) is { Length: > 0 } name ? name : Nameless;

    /// <summary>The limit leaves room for a full line in a script of three bytes a character.</summary>
    public static string ChatLine(string? typed) => OneLine(typed, ChatLength * 3);

    private static string OneLine(string? text, int utf8Bytes)
    {
        var line = new StringBuilder();
        foreach (var rune in (text ?? "").EnumerateRunes())
        {
            utf8Bytes -= rune.Utf8SequenceLength;
            if (utf8Bytes < 0)
            {
                break;
            }

            line.Append(Rune.IsControl(rune) ? " " : rune.ToString());
        }

        return line.ToString().Trim();
    }
}
