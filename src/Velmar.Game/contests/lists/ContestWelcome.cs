/*
 * Greets a player whose starting bonus is still due, and pays it when the button is pressed.
 * FirstTimeCheck opens the sheet and words the bonus. The Playstore flag picks one of two
 * payments: gold, which is noted in the local record and closes the sheet directly, or the signup
 * bonus, where the sheet waits for the account to change.
 */
namespace Velmar.Game;

/// <summary>The greeting of a first visit: how contests work, and the bonus to start with.</summary>
internal sealed class ContestWelcome : BottomSheet
{
    private const int WelcomeGold = 10;
    private const float PagesHeight = 420;

    private readonly Paragraph FirstTimeVelmarGoldText = new(TextRole.Strong) { Name = "welcome-bonus" };

    public ContestWelcome() : base("Welcome to contests", Layers.Guide)
    {
        var collect = new Button(ButtonRole.Accent, "Collect", Icons.Gift) { Name = "collect-bonus" };
        collect.Clicked += () => this.Spawn(Constants.Bools.Playstore ? AddVelmraGoldAndClose : AddSignupBonusAndClose);
        DefaultControl = collect;
        var gift = new Picture(Art.States.Gift).Square(Extent.Control);
        Content = new Column(Space.Medium)
        {
            new PageSwiper(
                Page(Art.States.Ticket, "Join a contest", "A ticket gives you one or more plays. Swipe for more."),
                Page(Art.Market.Bull, "Trade for a year", "Everyone starts with the same cash. Grow it."),
                Page(Art.Market.Trophy, "Climb the board", "When time is up, your best game wins its prize."))
            {
                Height = PagesHeight,
                Name = "welcome-pages",
            },
            new Well { new Row(Space.Medium) { gift, FirstTimeVelmarGoldText.Grow() } },
            collect,
        };
    }

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    // An account that can only practise has no sign-up, and no use for rupees.
    private static bool IsDue =>
        Constants.Bools.Playstore ? !RewardPayments.Record.LeagueFirstLoginVG : Gateway.myPlayer.FirstTime;

    public void FirstTimeCheck()
    {
        // IsDue is tested first, so Open is not even tried for a player who has collected. If Open
        // refuses, neither the text nor the events below are touched.
        if (!IsDue || !Open())
        {
            return;
        }

        // Without an invite code bonus, the second part counts as 0.
        var bonus = TicketPrices.SignupBonus + (Gateway.InviteCodeBonus?.BonusValue ?? 0);
        FirstTimeVelmarGoldText.Text = Constants.Bools.Playstore
            ? $"Here are {WelcomeGold} Velmar Gold to start with!"
            : $"Your ₹{Money.N0(bonus)} Signup Bonus has been added!";
        TrackierManager.FirstPaidGameEvent();
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("FirstPaidGameEvent");
    }

    /// <summary>
    /// The signup bonus closes the sheet by this route, since AddSignupBonusAndClose only sends the
    /// request.
    /// </summary>
    protected override void OnEnabled() => Listen(Gateway.AccountChanged, CloseIfCollected);

    private static Column Page(Sprite art, string title, string text) => new(Space.Tiny, Align.Center)
    {
        new Picture(art).Square(Extent.Art),
        new Label(TextRole.Figure, title),
        new Paragraph(TextRole.Quiet, text, Align.Center).Padded(Insets.Symmetric(Space.Vast, 0)),
    };

    private static Task AddSignupBonusAndClose() => Gateway.Codes.CollectSignupBonus();

    private async Task AddVelmraGoldAndClose()
    {
        // The record is marked only after the payment succeeds. If it fails, the bonus remains due
        // and the sheet stays open for another press.
        if (await this.Await(RewardPayments.PayGoldAsync(WelcomeGold, nameof(PlayerItems.LeagueFirstLoginVG))))
        {
            RewardPayments.Record.LeagueFirstLoginVG = true;
            RewardPayments.StoreRecord();
            OffPanel();
        }
    }

    /// <summary>
    /// The account can change for other reasons too, so the sheet closes only once the bonus is no
    /// longer due.
    /// </summary>
    private void CloseIfCollected()
    {
        if (!IsDue)
        {
            OffPanel();
        }
    }
}
