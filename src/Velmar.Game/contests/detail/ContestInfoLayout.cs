/*
 * Builds the fixed frame of a contest's page and leaves its data and clicks to a derived class.
 * The parts are protected getters, most of them created by their initializers; the constructor
 * then arranges them. Banner, end date, tabs, prizes and ranking go into one scrolling list, and
 * the entry controls into the footer outside it. Nothing here switches a part on or off, so a
 * derived class must set which tab body and which footer controls show.
 */
namespace Velmar.Game;

/// <summary>The look of a contest's own page. Of the controls at its foot, one is shown at a time.</summary>
internal class ContestInfoLayout : EarnPage
{
    private const float BannerHeight = 216;

    protected ContestInfoLayout() : base("")
    {
        // Banner, ChanceLeftBanner and InfoScrollRect are made here because they hold other
        // members, which a property initializer may not refer to. Banner has to come before the
        // list that takes it in, or the list would be given null.
        Banner = new(null, BannerHeight, new Label(ContestBanner.Small, "Prize pool"), PrizePool, FirstPrizeWin);
        ChanceLeftBanner = new Row(Space.Small) { TicketBanner, chanceLeftTxt.Grow(), BestScore };
        AddToHeader(Wallet);
        AddToHeader(VGCoins);
        AddToHeader(Share);
        Content = InfoScrollRect = Scrolling(
            Banner,
            new Card
            {
                new Column(Space.Tiny)
                {
                    new Row(Space.Small)
                    {
                        new Icon(Icons.CalendarBlank, Extent.IconSmall) { Tint = Palette.Quiet },
                        new Label(TextRole.Small, "Ends").Grow(),
                        EndDate,
                    },
                    slotFilledBar,
                },
            },
            ContestInfoTab,
            Prizes,
            Leadboard);
        Footer.Children.Add([new Divider(), ChanceLeftBanner, Tiers, JoinButton, JoinedButton, ClosedButton]);
    }

    protected ScrollList InfoScrollRect { get; }
    protected WalletChip Wallet { get; } = new();
    protected VGStatsDisplay VGCoins { get; } = new();
    protected IconButton Share { get; } = new(Icons.ShareNetwork, size: Extent.ControlSmall) { Name = "share" };
    protected ContestBanner Banner { get; }
    protected Label PrizePool { get; } = new(TextRole.Display with { Color = Palette.White }) { Rich = true };
    protected Label FirstPrizeWin { get; } = new(ContestBanner.Strong) { Rich = true };
    protected Label EndDate { get; } = new(TextRole.SmallStrong);
    protected SlotBar slotFilledBar { get; } = new();
    protected PrizeTable Prizes { get; } = new();
    protected ContestLeaderboard Leadboard { get; } = new();
    protected Contest_Info_Tab_Selection ContestInfoTab { get; } = new();

    protected Row ChanceLeftBanner { get; }
    protected Picture TicketBanner { get; } = new Picture().Square(Extent.ControlSmall);
    protected Label chanceLeftTxt { get; } = new(TextRole.Strong) { Name = "chances" };
    protected Label BestScore { get; } = new(TextRole.Small);
    protected TierPicker Tiers { get; } = new();
    protected Button JoinButton { get; } = new(ButtonRole.Buy) { Name = "join", Label = { Rich = true } };
    protected Button JoinedButton { get; } = new(ButtonRole.Accent, "Play", Icons.Play) { Name = "play" };

    /// <summary>Says why the contest cannot be entered.</summary>
    protected Button ClosedButton { get; } = new(ButtonRole.Secondary) { Interactable = false };
}
