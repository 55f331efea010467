/*
 * Builds the year-end inflation dialog: the wheel stays in place while the area beside it holds
 * five pages. The constructor makes the pages, gathers them in one container and sets that next to
 * the wheel. It attaches no click handlers and decides no order: InflationWheelPanel subscribes to
 * the buttons, spins the wheel and calls Show to change the page.
 */
namespace Velmar.Game;

/// <summary>The wheel, and beside it one page at a time: introduction, explanation, spin, waiting or result.</summary>
internal sealed class InflationLayout : Dialog
{
    private const float WheelSide = 640;
    private const float DialogHeight = 880;

    /// <summary>
    /// Holds the pages as siblings, because Show works by handing one of them to ShowOnly. A new
    /// page has to be added here as well as built.
    /// </summary>
    private readonly Widget pages;

    public InflationLayout() : base("Year-End Inflation", Extent.SheetWidth)
    {
        Height = DialogHeight;
        Intro = Page(
            Art.Mascot.Explain,
            "Money doesn't stand still",
            "Each year the prices of everyday things rise or fall. "
            + "That is inflation, and your investments feel it too.",
            Begin);
        Info = Page(
            Art.Market.Idea,
            "How inflation works here",
            "Shares and commodities follow the rate that the wheel stops on. Each sector ETF and forex answer it "
            + "in their own way, some rising and some falling. Cash, deposits, bonds, ventures and other funds stay "
            + "as they are.",
            BackToSpin);
        Spin = Page(
            Art.Mascot.PointLeft,
            "Spin the wheel!",
            "Where will this year's inflation land?",
            new Row(Space.Medium) { SpinButton, InfoButton });
        // Page needs something in its controls place, and there is nothing to press while the
        // wheel turns, so it gets an empty widget.
        Spinning = Page(Art.Mascot.Think, "Round and round…", "This year's rate is about to be set.", new Widget());
        Result =
            new Column(Space.Medium) { Justify = Align.Center, Children = { Changes, Next.At(Engine.Anchor.Right) } };
        // The page properties must be assigned before this line, which reads them at once. The
        // buttons and the wheel exist already, as property initialisers run before the
        // constructor's body.
        pages = new Widget { Intro, Info, Spin, Spinning, Result };
        Content = new Row(Space.Huge, Align.Fill) { Wheel.Square(WheelSide), pages.Grow() };
    }

    public Inflation Wheel { get; } = new();
    public TriggerMarketChanges Changes { get; } = new();
    public Widget Intro { get; }
    public Widget Info { get; }
    public Widget Spin { get; }
    public Widget Spinning { get; }
    public Widget Result { get; }
    public Button Begin { get; } = new(ButtonRole.Primary, "Got it") { Name = "wheel-begin" };
    public Button BackToSpin { get; } = new(ButtonRole.Primary, "Back") { Name = "wheel-back", AnswersBack = true };
    public Button SpinButton { get; } = new(ButtonRole.Accent, "Spin") { Name = "spin", Width = Extent.ArtLarge };
    public IconButton InfoButton { get; } = new(Icons.Question) { Name = "wheel-info" };
    public Button Next { get; } = new(ButtonRole.Accent) { Name = "continue" };

    public void Show(Widget page) => pages.ShowOnly(page);

    private static Column Page(Sprite art, string title, string text, Widget controls) =>
        new(Space.Medium, Align.Center)
        {
            Justify = Align.Center,
            Padding = Insets.Symmetric(Space.Vast, 0),
            Children =
            {
                new Picture(art) { Height = Extent.ArtLarge - Space.Huge },
                new Label(TextRole.Title, title) { Color = Palette.Accent },
                new Paragraph(TextRole.Body, text, Align.Center),
                controls,
            },
        };
}
