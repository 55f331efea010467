/*
 * Lists running contests under an order and a kind that are kept in fields. Opening the page, or a
 * contest running out, reads the contests again through AllContest. A choice in the sheet only
 * goes through Choose, which rearranges the last list read. Both paths end in FilterAfterUpdate,
 * which brings heading, sheet and cards in line with the fields.
 */
namespace Velmar.Game;

/// <summary>The page with every running contest, in the order and of the kind that the player picks.</summary>
internal sealed class Contest_Panel_Controller : EarnPage
{
    private const float BannerHeight = 168;

    private readonly ContestUIManager contestUIManager = new("Prize pool");
    private readonly ScrollList list;
    /// <summary>
    /// Holds the last read unfiltered, so that changing the order or kind needs no new request.
    /// </summary>
    private List<ContestData> contestList = [];
    private MatchType contestTypeToShow = MatchType.All;
    private SortinType contestSortingType = SortinType.Recommended;

    public Contest_Panel_Controller() : base("All contests")
    {
        AddToHeader(Tool("sort", Icons.SortAscending, contestUIManager.SortPanelEnable));
        AddToHeader(Tool("filter", Icons.Funnel, contestUIManager.FilterPanelEnable));
        Content = list = Scrolling(
            new LeagueUIManager(
                Tip(Art.Contests.Carousel0, "Your best game counts", "Play again, and only a higher score is kept."),
                Tip(Art.Contests.Carousel1, "More plays for less", "A Gold ticket gives four for the price of two."),
                Tip(Art.Contests.Carousel2, "Paid when time is up", "Prizes go straight to your wallet.")),
            Shelf);
        Add(contestUIManager);
        // The sheet reports one choice at a time, so each handler passes the other one on
        // unchanged.
        contestUIManager.OrderChosen += order => Choose(order, contestTypeToShow);
        contestUIManager.KindChosen += kind => Choose(contestSortingType, kind);
        Shelf.ContestEnded += AllContest;
    }

    public ContestShelf Shelf { get; } = new();

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    protected override void OnOpened()
    {
        contestUIManager.OffCanvas();
        list.ScrollToTop();
        AllContest();
    }

    private static IconButton Tool(string name, Sprite icon, Action open) =>
        new(icon, size: Extent.ControlSmall + Space.Tiny) { Name = name, OnClick = open };

    private static ContestBanner Tip(Sprite art, string title, string text) =>
        new(art, BannerHeight, new Label(ContestBanner.Strong, title), new Paragraph(ContestBanner.Small, text));

    private void AllContest() => this.Spawn(FillContest);

    private async Task FillContest()
    {
        // Cards already on show stay during the read; the loading notice appears only when there
        // are none.
        Shelf.ShowLoading();
        contestList = await Gateway.Contests.GetContestsData();
        // An empty list alone does not tell a failure from a day without contests, so the flag is
        // checked before anything is shown. The notice's retry starts the whole read again.
        if (Gateway.Contests.ReadFailed)
        {
            Shelf.ShowFailure(AllContest);
            return;
        }

        FilterAfterUpdate();
    }

    private void Choose(SortinType order, MatchType kind)
    {
        (contestSortingType, contestTypeToShow) = (order, kind);
        list.ScrollToTop();
        FilterAfterUpdate();
    }

    private void FilterAfterUpdate()
    {
        Heading.Text = ContestLook.Of(contestTypeToShow).Label;
        contestUIManager.Mark(contestSortingType, contestTypeToShow);
        // Running is tested against the present time on each call, so a contest that ended since
        // the read drops out. Here "new" goes by start time and "price" by prize pool: LowToHigh
        // puts a pool of 500 before one of 2000.
        Shelf.Show(
            contestList.Running(contestTypeToShow, Gateway.Now)
                .InOrder(contestSortingType, contest => contest.StartTime, contest => contest.PrizePoolSuggested),
            "No contests of this kind",
            "Try another filter.");
    }
}
