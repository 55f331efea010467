/*
 * Arranges the milestones screen and rebuilds its badge grid for the selected category. The
 * constructor places the fixed parts once; ShowPage replaces only the heading and the grid. The
 * new badges carry no state yet, so the panel follows ShowPage with Checks, which goes through
 * Badges and shows each one's state.
 */
namespace Velmar.Game;

/// <summary>The milestone categories down the side, and the chosen one's badges, progress and Collect button.</summary>
internal sealed class MilestonesLayout : Sheet
{
    private const float SideBarWidth = 420;
    private const int TallColumns = 5;
    private const int WideColumns = 3;
    private const int TightColumns = 6;
    private const int MostRows = 3;

    private readonly Label categoryName = new(TextRole.Figure);
    private readonly Label hint = new(TextRole.Small);
    private readonly Widget page = new();

    public MilestonesLayout() : base("MILESTONES")
    {
        AddToHeader(new Stat("COLLECTED", Total, Align.End));
        AddToHeader(new VGStatsDisplay());
        SideBar.Items.Add(Categories.Tabs);
        Content = new Row(Space.Large, Align.Fill)
        {
            SideBar.Sized(width: SideBarWidth),
            new Column(Space.Small)
            {
                new Column { categoryName, hint },
                page.Grow(),
                Progress,
                new Row(Space.Large) { new Stat("LATEST ACHIEVEMENT", Achievement).Grow(), Collect },
            }.Grow(),
        };
    }

    public PanelSelector Categories { get; } = new();
    public ScrollList SideBar { get; } = new(Space.Hair) { FadesEdges = true };
    public Label Total { get; } = new(TextRole.Strong);
    public ProgressBar Progress { get; } = new();
    public Label Achievement { get; } = new(TextRole.Strong) { Name = "achievement" };
    public Button Collect { get; } = new(ButtonRole.Accent, "Collect") { Name = "collect", MinWidth = Extent.ArtLarge };
    public IReadOnlyList<MileStoneObject> Badges { get; private set; } = [];

    public void ShowPage(MilestoneCategory category)
    {
        // The number of milestones decides the room. Up to 5 share one row of tall badges, 6 to 9
        // go three to a row, and from 10 on they are tight, six to a row. So 9 fill three wide
        // rows, while 12 fill two tight ones.
        var (room, columns) = category.Milestones.Count switch
        {
            <= TallColumns => (BadgeRoom.Tall, TallColumns),
            <= WideColumns * MostRows => (BadgeRoom.Wide, WideColumns),
            _ => (BadgeRoom.Tight, TightColumns),
        };
        categoryName.Text = category.Name;
        hint.Text = category.Hint;
        // The old badges are dropped here, so a reference kept from an earlier page no longer
        // belongs to the screen.
        Badges = [.. category.Milestones.Select(milestone => new MileStoneObject(milestone, room))];
        // The last row may be shorter: 7 badges in 3 columns give rows of 3, 3 and 1.
        page.Children.Replace([new Column(Space.Small).With([.. Badges.Chunk(columns).Select(EvenRow)])]);
    }

    private static Row EvenRow(MileStoneObject[] badges) =>
        new Row(Space.Small, Align.Fill).Grow().With([.. badges.Select(badge => badge.Grow())]);
}
