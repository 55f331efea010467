/*
 * Keeps four pages side by side and slides them so that one is in view. An index means the same
 * page in the constants, the tabs and the panels, so the constructor must be given the pages in
 * that order. Each page sits in a panel of its own: the panel moves, while the page inside is
 * switched on and off. Tab clicks, the wallet chip and swipes all go through PageChanger, and the
 * group's selected index is the record of the present page.
 */
namespace Velmar.Game;

/// <summary>The contest section's four pages side by side, between the top bar and the tabs.</summary>
internal sealed class HomeController : Column
{
    public const int RoomPage = 0;
    public const int MyContestsPage = 1;
    public const int WalletPage = 2;
    public const int ProfilePage = 3;

    private const float SlideSeconds = 0.25f;

    private readonly Widget[] panels;
    private readonly Row topUI;
    private readonly ToggleGroup group = new();
    private readonly PageTab[] tabs =
    [
        new("Contests", Icons.Trophy) { Name = "tab-contests" },
        new("My Contests", Icons.Ticket) { Name = "tab-my-contests" },
        new("Wallet", Icons.Wallet) { Name = "tab-wallet" },
        new("Profile", Icons.UserCircle) { Name = "tab-profile" },
    ];

    /// <param name="pages">Each is active only while it is the one on show, so it can fill itself when enabled.</param>
    public HomeController(params Widget[] pages)
    {
        panels = [.. pages.Select(page => new Widget { page })];
        Array.ForEach(pages, page => page.Active = false);
        var rupees = new WalletChip();
        rupees.Clicked += () => PageChanger(WalletPage);
        topUI = new Row(Space.Small)
        {
            EarnFrame.HubButton(),
            new Label(TextRole.Figure, "Earn").Grow(),
            new VGStatsDisplay(),
            rupees,
            Tools,
        }.Padded(Space.Medium);

        for (var i = 0; i < tabs.Length; i++)
        {
            // Each handler needs its own copy, since a for loop has a single i, which is 4 by the
            // time a tab is clicked.
            var page = i;
            group.Add(tabs[i]).Clicked += () => PageChanger(page);
        }

        tabs[WalletPage].Active = !Constants.Bools.Playstore;
        Add(topUI);
        Add(new PageRow(() => panels[Page], TryTurn).Grow().With(panels));
        Add(new Box { Fill = Palette.Card, Children = { new Column { new Divider(), new Row().With(tabs) } } });
    }

    public static HomeController? instance => App.Current.Find<HomeController>();

    /// <summary>The right end of the top bar, where the inbox puts its bell.</summary>
    public Row Tools { get; } = new(Space.Small);

    public int Page => group.SelectedIndex;

    public void PageChanger(int i)
    {
        if (i < 0 || i >= panels.Length || !tabs[i].Active)
        {
            return;
        }

        group.SelectedIndex = i;
        topUI.Active = i != ProfilePage;
        // The present page goes off too, so asking again for the page on show switches it off and
        // on. Offsets are counted from the chosen page: for i = 2, page 0 goes two widths to the
        // left and page 3 one width to the right.
        for (var page = 0; page < panels.Length; page++)
        {
            panels[page].Children[0].Active = false;
            panels[page].MoveTo(new Vector2((page - i) * Viewport.PortraitSize.X, 0), SlideSeconds, Ease.Out);
        }

        panels[i].Children[0].Active = true;
    }

    protected override void OnStart()
    {
        // Puts the panels in place without a slide. PageChanger then turns on the first page, as
        // the constructor left them all off.
        for (var page = 0; page < panels.Length; page++)
        {
            panels[page].Offset = new Vector2(page * Viewport.PortraitSize.X, 0);
        }

        PageChanger(RoomPage);
        if (FirebaseManager.Manager is { OpenedFromNotice: true } gateway)
        {
            gateway.OpenedFromNotice = false;
            LeagueNotificationManager.Manager?.OpenNotificationPanel();
        }
    }

    private bool TryTurn(int turn)
    {
        var from = Page;
        // Steps over a hidden tab: from page 1 with turn 1 and no wallet tab, it asks for page 3.
        // From page 0 with turn -1 there is no tab, PageChanger refuses -1, and the false result
        // makes PageRow slide the page back.
        PageChanger(tabs.ElementAtOrDefault(from + turn) is { Active: false } ? from + (2 * turn) : from + turn);
        return Page != from;
    }
}
