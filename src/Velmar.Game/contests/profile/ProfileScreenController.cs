/*
 * Puts an identity card above a scrolling menu whose entries open panels, switch to the wallet
 * page or call FirebaseManager. The constructor builds everything once and hides the money entries
 * in a Playstore build. The picture is the part refreshed in OnEnabled, so a character changed
 * elsewhere shows at the next visit.
 */
namespace Velmar.Game;

/// <summary>The contest section's profile page: who is signed in, and the menu of the account.</summary>
internal sealed class ProfileScreenController : Widget
{
    private readonly Picture profilePic = new() { Width = Extent.ArtSmall, Height = Extent.ArtSmall };

    public ProfileScreenController()
    {
        var darkMode = DarkModeManager.CreateToggle();
        Widget[] withMoney =
        [
            Entry("info", Icons.IdentificationCard, Palette.Violet, "My info", Open<InfoSetting_Controller>),
            Entry("wallet", Icons.Wallet, Palette.Action, "Wallet", ShowWallet),
            Entry("kyc", Icons.ShieldCheck, Palette.Green, "KYC verification", () => Gateway.Wallet.OPEN_KYC()),
            Entry("transactions", Icons.Receipt, Palette.Teal, "Transactions", Open<TranscationHistoryController>),
            Entry("refer", Icons.UsersThree, Palette.Pink, "Refer & Earn", Open<ReferAndEarn>),
            Entry("help", Icons.Lifebuoy, Palette.Orange, "Help & support", Open<HelpSupportInfo_Controller>),
        ];
        Widget[] guides =
        [
            Entry("how-to-play", Icons.GraduationCap, Palette.Action, "How to play", Open<HowToPlayManager>),
            Entry("faq", Icons.Question, Palette.Violet, "Frequent questions", Open<MostAskedQuestionPanel>),
        ];
        var logOut = Entry("log-out", Icons.SignOut, Palette.Fall, "Log out", () => this.Spawn(Gateway.Login.LogOut));
        // Log out is hidden together with the money entries, but keeps its own variable because it
        // stands last in the menu. The guides and the theme row are outside this loop and stay
        // visible.
        foreach (var entry in withMoney.Append(logOut))
        {
            entry.Active = !Constants.Bools.Playstore;
        }

        // A click on the row presses the toggle, so the whole row works as the switch.
        var theme = new MenuRow(Icons.Moon, Palette.Quiet, "Dark mode", end: darkMode) { OnClick = darkMode.Press };
        var menu = new Column(Space.Tiny).With([.. withMoney, .. guides, theme, logOut]);
        Add(new Column
        {
            new Row(Space.Small) { EarnFrame.HubButton(), new Label(TextRole.Figure, "Profile") }.Padded(Space.Medium),
            EarnPage.Scrolling(Identity(), menu).Grow(),
        });
    }

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    protected override void OnEnabled()
    {
        // An unset preference reads as 0. Until the tutorial value is something else, face 0 is
        // shown and PlayerManager is not touched.
        var hasChosen = App.Preferences.GetInt(Constants.PreferenceKey.Tutorial) != 0;
        profilePic.Sprite = CharacterArt.Face(hasChosen ? PlayerManager.Manager!.playerItems.currentPlayer : 0);
    }

    /// <summary>
    /// Unlike its neighbours, the wallet is a page of HomeController and not a panel, so that
    /// controller must exist when the entry is pressed.
    /// </summary>
    private static void ShowWallet() => HomeController.instance!.PageChanger(HomeController.WalletPage);

    /// <summary>
    /// An empty number marks an account without a phone: "" gives "Practice account", while "98765"
    /// gives "+9198765".
    /// </summary>
    private static string Phone(User user) => user.PhoneNumber is "" ? "Practice account" : "+91" + user.PhoneNumber;

    /// <summary>
    /// The panel must already be in the app, since it is found and not created; a missing one
    /// throws here. Finding it at the click lets the menu be built before the panels.
    /// </summary>
    private static void Open<T>() where T : Panel => App.Current.Find<T>()!.ShowPanel();

    private static MenuRow Entry(string name, Sprite icon, Ink color, string title, Action open) =>
        new(icon, color, title) { Name = name, OnClick = open };

    private Card Identity() => new()
    {
        new Row(Space.Medium)
        {
            // Held in a field because OnEnabled sets its sprite after the card has been built.
            profilePic,
            new Column
            {
                new AccountLabel(TextRole.Figure, user => user.Name) { Name = "my-name", Ellipsis = true },
                new AccountLabel(TextRole.Small, Phone),
            }.Grow(),
            new Stat("Balance", AccountLabel.Total(TextRole.Strong).Named("profile-balance"), Align.End)
            {
                Active = !Constants.Bools.Playstore,
            },
        },
    };
}
