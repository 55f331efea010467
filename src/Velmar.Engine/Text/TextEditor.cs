using System.Globalization;

namespace Velmar.Engine;

/// <summary>One line of text with a caret and a selection, and the edits that a player can make to it.</summary>
public sealed class TextEditor
{
    /// <summary>Keeps a careless paste from stalling the layout of a field that has no limit of its own.</summary>
    private const int LongestText = 2000;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Mark { get; private set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int Limit { get; set; }

    public ContentType ContentType { get; set; }
    public string Selection => Text[Math.Min(Caret, Mark)..Math.Max(Caret, Mark)];

    /// <summary>Replaces the text as it stands, without checking it.</summary>
    public void Reset(string text)
    {
        if (text != Text)
        {
            Text = text;
            Caret = text.Length;
            Mark = text.Length;
        }
    }

    /// <summary>Types over the selection, leaving out what the content type or the limit refuses.</summary>
    public void Insert(string typed)
    {
        var before = Text[..Math.Min(Caret, Mark)];
        var after = Text[Math.Max(Caret, Mark)..];
        var start = before.Length;
        foreach (var rune in typed.EnumerateRunes())
        {
            var character = rune.ToString();
            var fits = before.Length + character.Length + after.Length <= (Limit > 0 ? Limit : LongestText);
            if (fits && Accepts(character[0]))
            {
                before += character;
            }
        }

        if (before.Length > start || typed.Length == 0)
        {
            Text = before + after;
            Caret = before.Length;
            Mark = before.Length;
        }
    }

    /// <summary>Deletes the selection, or else the character before (-1) or after (1) the caret.</summary>
    public void Delete(int direction)
    {
        if (Caret == Mark)
        {
            Step(direction, select: true);
        }

        Insert("");
    }

    public void Step(int direction, bool select)
    {
        if (!select && Caret != Mark)
        {
            MoveTo(direction < 0 ? Math.Min(Caret, Mark) : Math.Max(Caret, Mark), select);
            return;
        }

        var stops = Stops();
        var next = Array.FindLastIndex(stops, stop => stop <= Caret) + direction;
        MoveTo(stops[Math.Clamp(next, 0, stops.Length - 1)], select);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Mark = select ? Mark : Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>The places where the caret can stand: never inside a character made of several code units.</summary>
    public int[] Stops() => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private bool Accepts(char character) => ContentType switch
    {
        ContentType.Digits => char.IsAsciiDigit(character),
        ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(character),
        ContentType.EmailAddress => character is > ' ' and <= '~',
        _ => !char.IsControl(character),
    };
}
