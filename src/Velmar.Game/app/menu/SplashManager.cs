/*
 * Scene creates one SplashManager, whose initializers create the panels, and returns it with them
 * as a flat list of nodes. Other code finds it through Manager and reaches the panels by its
 * properties. OnCreated copies the player's name into the preferences; OnStart may schedule a
 * notification and runs the mascot's tutorial the first time.
 */
namespace Velmar.Game;

/// <summary>The scene "Splash": the single-play menu and the panels that it opens.</summary>
internal sealed class SplashManager : Node
{
    private const int MostNoticeTexts = 5;
    private const int EarliestNoticeMinutes = 30;
    private const int LatestNoticeMinutes = 89;

    /// <summary>
    /// Private, so instances come from Scene. The authenticator is built here because it needs the
    /// splash_Panel instance, which an initializer could not refer to.
    /// </summary>
    private SplashManager() => authenticator = new(splash_Panel);

    /// <summary>
    /// Searches on each call and gives null when no SplashManager is found, for instance in another
    /// scene.
    /// </summary>
    public static SplashManager? Manager => App.Current.Find<SplashManager>();

    public Splash_Panel splash_Panel { get; } = new();
    public SinglePlayer_Panel singlePlayer_Panel { get; } = new();
    public PlayerSelection_Panel playerSelection_Panel { get; } = new();
    public Settings_Panel settings_Panel { get; } = new();
    public PlayerProfilePanel profilePanel { get; } = new();
    public Authenticator authenticator { get; }
    public Message_Panel message_Panel { get; } = new();
    public LoadingOverlay loading { get; } = new();
    public Mascot_Tutorial MascotTutorial { get; } = new() { Splash = true };

    /// <summary>
    /// A panel held in a property is not thereby in the scene: it must also be listed here. Those
    /// without a property, such as Confirmation_Box, are found by type.
    /// </summary>
    public static IEnumerable<Node> Scene()
    {
        var menu = new SplashManager();
        return
        [
            new Backdrop(),
            menu,
            menu.splash_Panel,
            menu.singlePlayer_Panel,
            menu.playerSelection_Panel,
            menu.profilePanel,
            new UpdateName_Panel(),
            menu.settings_Panel,
            menu.loading,
            menu.MascotTutorial,
            .. RewardsMenu.Screens(),
            menu.message_Panel,
            new Confirmation_Box(),
            new MenuRewards(menu),
            menu.authenticator,
        ];
    }

    protected override void OnCreated() =>
        App.Preferences.SetString(Constants.PreferenceKey.PlayerName, PlayFabManager.Manager!.playerName);

    protected override void OnStart()
    {
        var players = PlayerManager.Manager!;
        var random = App.CosmeticRandom;
        if (players.playerItems.EarnUserID.Length == 0)
        {
            // The index stays below the smaller of five and the array's length: eight texts give 0
            // to 4, three give 0 to 2. At least one text is required.
            var texts = players.notices.Notify_New_Contest;
            // The upper bound of Next is exclusive, so the added 1 makes 89 minutes possible; the
            // delay is 30 to 89.
            NotificationManager.Manager?.SendNotification(
                "",
                texts[random.Next(Math.Min(MostNoticeTexts, texts.Length))],
                random.Next(EarliestNoticeMinutes, LatestNoticeMinutes + 1));
        }

        if (App.Preferences.GetInt(Constants.PreferenceKey.SplashTutorial) == 0)
        {
            MascotTutorial.StartMascotTutorial();
            // Set when the tutorial starts, not when it ends, so leaving midway does not bring it
            // back.
            App.Preferences.SetInt(Constants.PreferenceKey.SplashTutorial, 1);
        }
    }
}
