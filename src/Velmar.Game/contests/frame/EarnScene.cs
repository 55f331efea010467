namespace Velmar.Game;

/// <summary>The contest section: a phone-shaped app in the middle of the window.</summary>
internal static class EarnScene
{
    public static IEnumerable<Node> Build()
    {
        var gateway = new FirebaseManager();
        return
        [
            new Backdrop(),
            new GameTransition(),
            new DarkModeManager(),
            new LeagueBotManager(),
            new SmsBanner(),
            new BlackBG(),
            gateway,
            new EarnFrame(gateway.Login, SignedIn()),
        ];
    }

    /// <summary>Everything that needs an account. It exists from the start and becomes active at the sign-in.</summary>
    private static Widget SignedIn() => new()
    {
        new HomeController(
            new VQ_Panel_Controller(),
            new MyContest_Panel_Controller(),
            new WalletPage(),
            new ProfileScreenController()),
        new LeagueNotificationManager(),
        new LeagueTutorialManager(),
        new ContestWelcome(),
        new Contest_Panel_Controller(),
        new ContestInfo_Controller(),
        new TicketScreen_Controller(),
        new NodeGroup().With(WalletScene.Nodes()),
        new InfoSetting_Controller(),
        new ReferAndEarn(),
        new ReferralEarnSubmit(),
        new InviteCreator(),
        new HowToPlayManager(),
        new MostAskedQuestionPanel(),
    };
}
