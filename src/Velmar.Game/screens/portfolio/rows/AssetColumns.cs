namespace Velmar.Game;

/// <summary>The columns of a list of assets, which its headings and its rows share.</summary>
internal sealed class AssetColumns : Row
{
    /// <summary>The width of all the figures of a row together.</summary>
    private const float FiguresWidth = 480;

    private const float WidestFigure = 200;

    public AssetColumns(Widget name, IReadOnlyList<Label> figures) : base(Space.Tiny)
    {
        Add(name.Grow());
        foreach (var figure in figures)
        {
            figure.TextAlign = Align.End;
            Add(figure.Sized(Math.Min(FiguresWidth / figures.Count, WidestFigure)));
        }
    }

    public static AssetColumns Headings(IEnumerable<string> captions) =>
        new AssetColumns(Heading("NAME"), [.. captions.Select(Heading)]).Padded(Insets.Symmetric(Space.Medium, 0));

    private static Label Heading(string caption) => new(TextRole.Caption, caption);
}
