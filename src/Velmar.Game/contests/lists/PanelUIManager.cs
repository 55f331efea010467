/*
 * Fills a page swiper with three banners and turns it on a timer. The Playstore flag picks the set
 * once, at construction: linked banners for cash play, plain ones for practice. AutoSwitch runs
 * from the moment the widget is enabled; a drag stops it in Follow, and Release starts it anew.
 */
namespace Velmar.Game;

/// <summary>The three banners over the room list. They turn by themselves, or by a swipe.</summary>
internal sealed class PanelUIManager : PageSwiper
{
    private const float BannerHeight = 248;
    private const float SlideSeconds = 0.75f;
    private const float ShownSeconds = 3.5f;
    private const float LastShownSeconds = 5;
    private const int LastPage = 3;

    public PanelUIManager() : base(Constants.Bools.Playstore ? PracticeBanners() : CashBanners())
    {
        Height = BannerHeight;
        Loops = true;
        DotColor = Palette.White;
    }

    /// <summary>Opens the contest at the top of the room list.</summary>
    public static void ShowRandomContestInfo() =>
        App.Current.Find<VQ_Panel_Controller>()!.Shelf.Shown.FirstOrDefault()?.Press();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Run(AutoSwitch());
    }

    /// <summary>
    /// The timer must stop before the page follows the finger, or a turn could start in the middle
    /// of a drag.
    /// </summary>
    protected override void Follow(float distance)
    {
        StopRoutines();
        base.Follow(distance);
    }

    protected override void Release(int turn)
    {
        base.Release(turn);
        // A fresh routine begins with its wait, so the banner the player settled on gets its full
        // time before the next turn.
        Run(AutoSwitch());
    }

    /// <summary>
    /// The first banner presses the top card of the room list, and does nothing while no card is on
    /// show. The panels are looked up on the tap, so they need not exist when the banners are
    /// built.
    /// </summary>
    private static Widget[] CashBanners() =>
    [
        Link("banner-contest", ShowRandomContestInfo,
            Banner(Art.Contests.Carousel0, "Beat the market", "Trade for one year. The best portfolio wins.")),
        Link("banner-refer", () => App.Current.Find<ReferAndEarn>()!.ShowPanel(),
            Banner(Art.Contests.Carousel1, "Bring a friend", $"You both get ₹{CashReferral.Reward} when they join.")),
        Link("banner-site", () => App.Current.Devices.Browser.Open(App.Current.Get<GameSettings>().Links.WebAddress),
            Banner(Art.Contests.Carousel2, "Play within your means", "Read how contests and prizes work.")),
    ];

    private static Widget[] PracticeBanners() =>
    [
        Banner(Art.Contests.Carousel0, "Beat the market", "Trade for one year. The best portfolio wins."),
        Banner(Art.Contests.Carousel1, "Win Velmar Gold", "Every place on the board has a prize."),
        Banner(Art.Contests.Practice, "Three tries each", "Only your best game counts."),
    ];

    private static ContestBanner Banner(Sprite art, string title, string text) => new(
        art,
        BannerHeight,
        new Paragraph(ContestBanner.Figure, title),
        new Paragraph(ContestBanner.Small, text) { MaxWidth = Extent.ArtLarge });

    private static Tile Link(string name, Action open, ContestBanner banner) =>
        new() { Name = name, OnClick = open, Padding = 0, Children = { banner } };

    /// <summary>
    /// The loop has no end of its own; StopRoutines ends it. It waits before it turns, and the
    /// slide itself is not waited for, so its 0.75 seconds fall within the next wait.
    /// </summary>
    private IEnumerable<Wait> AutoSwitch()
    {
        while (true)
        {
            yield return Wait.Seconds(currentPage == LastPage ? LastShownSeconds : ShownSeconds);
            Turn(1, SlideSeconds);
        }
    }
}
