namespace Velmar.Game;

/// <summary>
/// A whole page of the contest section that slides in over the others: a way back, a title, content that scrolls and
/// a footer that does not.
/// </summary>
internal class EarnPage : Panel
{
    private readonly Widget slot = new() { Weight = 1 };
    private readonly Row header;

    public EarnPage(string title)
    {
        BackButton.Clicked += OffPanel;
        Heading.Text = title;
        header = new Row(Space.Medium) { BackButton, Heading.Grow() }.Padded(Space.Medium);
        Body.Add(new Box { Fill = Palette.Backdrop, Solid = true, Children = { new Column { header, slot, Footer } } });
    }

    public IconButton BackButton { get; } = IconButton.Back();

    public Label Heading { get; } = new(TextRole.Figure) { Ellipsis = true };

    /// <summary>The place of the page's main action.</summary>
    protected Column Footer { get; } = new(Space.Small) { Padding = Insets.Symmetric(Space.Medium, 0) };

    /// <summary>What fills the page. For a form or a list of cards, use <see cref="Scrolling"/>.</summary>
    protected Widget Content
    {
        set => slot.Children.Replace([value]);
    }

    /// <summary>
    /// A column with the section's margins that scrolls when it is taller than its page, and fades where it goes on.
    /// </summary>
    public static ScrollList Scrolling(params Node[] rows) =>
        new(new Column(Space.Medium) { Padding = new Insets(Top: Space.Tiny, Bottom: Space.Medium) }.With(rows))
        {
            Padding = Insets.Symmetric(Space.Medium, 0),
            FadesEdges = true,
        };

    public override void ShowPanel()
    {
        Footer.Margin = new Insets(Bottom: Footer.Children.Count > 0 ? Space.Medium : 0);
        if (Open())
        {
            OnOpened();
        }
    }

    /// <summary>Puts a tool at the right end of the title bar.</summary>
    protected void AddToHeader(Widget widget) => header.Add(widget);

    /// <summary>The page is coming into view: the moment to fill it.</summary>
    protected virtual void OnOpened() { }

    protected override void Pose(float shown)
    {
        Scrim.Alpha = shown;
        Body.Offset = new Vector2((1 - shown) * Viewport.PortraitSize.X, 0);
    }
}
