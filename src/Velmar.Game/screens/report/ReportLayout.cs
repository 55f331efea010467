/*
 * Builds the report dialog with its three pages and exposes the labels, chart and buttons for
 * other code to fill and wire. The constructor makes each page through Page, which also records
 * the page's footer, and puts them into one container where Show leaves a single page visible.
 * ReportSharing relies on this: it hides Buttons, shows the race and summary pages in turn and
 * captures the whole dialog. The back buttons and the gold info button are the ones that handle
 * their own clicks here.
 */
namespace Velmar.Game;

/// <summary>The three pages of the journey report: the race, the summary and the lessons.</summary>
internal sealed class ReportLayout : Dialog
{
    /// <summary>
    /// The width of the two competitor cards on the race page. The summary page takes ArtSmall less
    /// for its outcome picture.
    /// </summary>
    private const float SidesWidth = 620;

    /// <summary>
    /// Holds only the three pages, because Show hides whatever else is in it.
    /// </summary>
    private readonly Widget pages;

    public ReportLayout() : base(width: Extent.SheetWidth)
    {
        Height = Extent.SheetHeight;
        Heading.TextAlign = Align.Start;
        // The verdict stands in the header, outside the pages, so it stays in place while Show
        // swaps them.
        AddToHeader(Verdict);
        // Property initialisers run before this constructor body, so the controls placed here
        // already exist, even those declared further down.
        RacePage = Page(
            new Row(Space.Medium, Align.Fill)
            {
                new Column(Space.Medium) { Player.Grow(), Rival.Grow() }.Sized(SidesWidth),
                new Well
                {
                    new Column(Space.Small)
                    {
                        new Row(Space.Small) { Caption.Grow(), new Pill("You", Palette.Gold), RivalLegend },
                        Chart.Grow(),
                    },
                }.Grow(),
            },
            [RaceHome, LessonsButton, new Spacer(), SummaryButton]);
        SummaryPage = Page(
            new Row(Space.Huge, Align.Fill)
            {
                Outcome.Sized(SidesWidth - Extent.ArtSmall).Padded(Space.Large),
                new Grid(2, Space.Medium)
                {
                    Figure(Art.Brand.Cash, "FINAL PORTFOLIO", FinalTotal),
                    Figure(Art.Market.Crown, "HIGHEST SCORE", HighestScore),
                    Figure(Art.Brand.Die, "TURNS PLAYED", Turns),
                    Figure(Art.Brand.Coin, "VELMAR GOLD EARNED", Gold).With(GoldReasonsButton),
                }.Grow().At(new Anchor(Align.Fill, Align.Center)),
            },
            [BackButton(), Download, Share, new Spacer(), Home, PlayAgain]);
        LessonsPage = Page(
            new Column(Space.Small)
            {
                new Row(Space.Medium)
                {
                    new Label(TextRole.Strong, "What you did right").Grow(),
                    new Label(TextRole.Strong, "What you did wrong").Grow(),
                },
                new Widget { Lessons, NoLessons }.Grow(),
            },
            [BackButton()]);
        // The confetti lies beside the page container and not in it, so that changing the page
        // does not hide it. No page is chosen here; that is left to a call of Show.
        Content = new Widget { (pages = new Widget { RacePage, SummaryPage, LessonsPage }), Confetti };
    }

    public Widget RacePage { get; }
    public Widget SummaryPage { get; }
    public Widget LessonsPage { get; }

    /// <summary>The buttons, which a picture of the report leaves out.</summary>
    public List<Widget> Buttons => [.. Footers, GoldReasonsButton];

    /// <summary>
    /// Page adds one row per page, so hiding these hides whole footers. A button placed outside a
    /// footer, as GoldReasonsButton is, must be added to Buttons by hand or it will appear in the
    /// saved pictures.
    /// </summary>
    private List<Widget> Footers { get; } = [];

    public Label Verdict { get; } = new(TextRole.Figure);
    public CompetitorCard Player { get; } = new(Palette.Gold);
    public CompetitorCard Rival { get; } = new(Palette.Teal);
    public Label Caption { get; } = new(TextRole.Strong);
    public Pill RivalLegend { get; } = new("", Palette.Teal);
    public LineChart Chart { get; } = new();
    public Picture Outcome { get; } = new();
    public TextAnimationView FinalTotal { get; } = new(TextRole.Display);
    public TextAnimationView HighestScore { get; } = new(TextRole.Display);
    public TextAnimationView Turns { get; } = new(TextRole.Display);
    public TextAnimationView Gold { get; } = new(TextRole.Display);
    public ScrollList Lessons { get; } = new();
    public StatusView NoLessons { get; } = new();
    public Confetti Confetti { get; } = new();

    /// <summary>
    /// Each footer needs a home button of its own. This one shares the name "home" with the summary
    /// page's button.
    /// </summary>
    public Button RaceHome { get; } = new(ButtonRole.Secondary, "Home", Icons.House) { Name = "home" };
    public Button LessonsButton { get; } =
        new(ButtonRole.Secondary, "Right and wrong", Icons.Lightbulb) { Name = "lessons" };
    public Button SummaryButton { get; } = new(ButtonRole.Accent, "Next") { Name = "summary", Width = Extent.ArtLarge };
    public Button Download { get; } = new(ButtonRole.Secondary, "Save", Icons.DownloadSimple) { Name = "download" };
    public Button Share { get; } = new(ButtonRole.Secondary, "Share", Icons.ShareNetwork) { Name = "share" };
    public Button Home { get; } = new(ButtonRole.Primary, "Home", Icons.House) { Name = "home" };
    public Button PlayAgain { get; } = new(ButtonRole.Accent, "Play again", Icons.Play) { Name = "play-again" };

    public void Show(Widget page) => pages.ShowOnly(page);

    /// <summary>
    /// Returns the well itself, so that a caller can attach something more to it, as the gold
    /// figure does with its info button.
    /// </summary>
    private static Well Figure(Sprite art, string caption, Label value) => new(Space.Large)
    {
        new Row(Space.Medium)
        {
            new Picture(art).Square(Extent.ArtSmall),
            new Stat(caption, value).Grow(),
        }.Sized(height: Extent.Art),
    };

    /// <summary>
    /// When no GoldEarned_Panel is found, a click does nothing.
    /// </summary>
    private IconButton GoldReasonsButton { get; } = new(Icons.Info, size: Extent.ControlSmall)
    {
        Name = "gold-earned",
        Anchor = Engine.Anchor.BottomRight,
        OnClick = () => Engine.App.Current.Find<GoldEarned_Panel>()?.ShowPanel(),
    };

    /// <summary>
    /// Makes a new button on each call, since the summary and the lessons each hold one. Both lead
    /// to the race page, whichever page was shown before.
    /// </summary>
    private Button BackButton() =>
        new(ButtonRole.Secondary, "Back", Icons.ArrowLeft)
        {
            Name = "back",
            AnswersBack = true,
            OnClick = () => Show(RacePage),
        };

    /// <summary>
    /// The footer must be recorded before the column is built, because the column takes it back as
    /// the last entry of Footers.
    /// </summary>
    private Column Page(Widget content, Node[] buttons)
    {
        Footers.Add(new Row(Space.Medium).With(buttons));
        return new Column(Space.Medium) { content.Grow(), Footers[^1] };
    }
}
