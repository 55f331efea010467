namespace Velmar.Game;

/// <summary>A remark on a tinted strip: a hint, a warning, or why something was refused.</summary>
internal sealed class Notice : Box
{
    private readonly Paragraph words;

    public Notice(Sprite icon, Ink color, string text = "")
    {
        Fill = color.Faded(0.12f);
        Edge = color.Faded(0.4f);
        Radius = Corner.Small;
        Padding = Space.Small;
        words = new(TextRole.Small) { Color = Palette.Text };
        Add(new Row(Space.Small) { new Icon(icon) { Tint = color }, words.Grow() });
        Text = text;
    }

    /// <summary>Without a text the notice is hidden.</summary>
    public string Text
    {
        get => words.Text;
        set => (words.Text, Active) = (value, value.Length > 0);
    }

    public static Notice ForFailure() => new(Icons.Warning, Palette.Fall);
}
