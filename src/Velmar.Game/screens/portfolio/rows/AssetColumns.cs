namespace Velmar.Game;

/// <summary>The columns of a list of assets, which its headings and its rows share.</summary>
internal sealed class AssetColumns : Row
{
    /// <summary>The width of all the figures of a row together.</summary>
    private const float FiguresWidth = 480;

    public AssetColumns(Widget name, IReadOnlyList<Label> figures) : base(Space.Tiny)
    {
        Add(name.Grow());
        foreach (var figure in figures)
        {
            figure.TextAlign = Align.End;
            Add(figure.Sized(FiguresWidth / Math.Max(figures.Count, 2.4f)));
        }
    }

    public static AssetColumns Headings(IEnumerable<string> captions) =>
        new AssetColumns(new Label(TextRole.Caption, "NAME"), [.. captions.Select(text => new Label(TextRole.Caption, text))])
            .Padded(Insets.Symmetric(Space.Medium, 0));
}
