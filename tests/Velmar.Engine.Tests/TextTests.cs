/*
 * Checks the markup parser with its Escape, and the filtering and editing of TextEditor. Expected
 * spans are written in shorthand: a star for bold, a colour before a colon, a sprite number in
 * brackets and a bar between spans.
 */
namespace Velmar.Engine.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Closing the inner colour returns to green, and tags left open are accepted. Unknown or
    /// incomplete tags stay as text, while a stray closing colour vanishes but still splits the
    /// span.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b>c", "a|*b|c")]
    [InlineData("<color=green>up<color=#FF0000>down</color>open", "green:up|#FF0000:down|green:open")]
    [InlineData("<sprite index=1>5%<sprite=0>", "[1]|5%|[0]")]
    [InlineData("1 < 2 and <i>3</color> <b", "1 < 2 and <i>3| <b")]
    public void Markup_is_read_leniently(string markup, string expected) => Assert.Equal(
        expected,
        string.Join('|', Markup.Parse(markup).Select(span => span.Sprite is { } sprite
            ? $"[{sprite}]"
            : $"{(span.Bold ? "*" : "")}{(span.Color is null ? "" : span.Color + ":")}{span.Text}")));

    [Fact]
    public void An_escaped_name_reads_as_it_was_typed()
    {
        const string name = "<color=red>&lt;<b>";
        Assert.Equal([new TextSpan(name)], Markup.Parse(Markup.Escape(name)));
    }

    /// <summary>
    /// A limit of 0 means none. The emoji takes two UTF-16 units, so with "a" it would exceed 2 and
    /// is left out whole.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Number, 0, "-1a.5.2K-", "-1a.5.2K-")]
    [InlineData(ContentType.Digits, 4, "+91 98765", "9198")]
    [InlineData(ContentType.Standard, 0, "two\nlines", "twolines")]
    [InlineData(ContentType.Standard, 2, "a😀", "a")]
    public void A_field_takes_only_what_it_is_for(ContentType type, int limit, string typed, string expected)
    {
        var editor = new TextEditor { ContentType = type, Limit = limit };
        editor.Insert(typed);
        Assert.Equal(expected, editor.Text);
    }

    [Fact]
    public void Editing_replaces_the_selection_and_never_splits_a_character()
    {
        var editor = new TextEditor();
        editor.Insert("ab😀");
        // Removes the whole emoji, both of its units. The step back then selects "b", which "X"
        // replaces.
        editor.Delete(-1);
        editor.Step(-1, select: true);
        editor.Insert("X");
        Assert.Equal("aX", editor.Text);
    }
}
