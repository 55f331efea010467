/*
 * Runs the home hub, from which the player goes on to a game, the lessons or the contests. Scene
 * builds the screen with its overlay, message box, mascot and sharing node. On start it resets
 * state left by other modes, then either follows a pending request for the contests or introduces
 * the hub once. Both that request and the Earn door must pass LocationGate.
 */
using static Velmar.Game.Constants;

namespace Velmar.Game;

/// <summary>The home hub: the doors to playing, learning and, behind the location gate, the contest section.</summary>
internal sealed class welcome2Buttons : Screen<HubLayout>
{
    private const float LoadSeconds = 0.5f;
    private const float FullBarSeconds = 0.5f;

    private readonly LoadingOverlay loadObj = new();
    private readonly Message_Panel message_Panel = new();
    private readonly Mascot_Tutorial MascotTutorial = new();

    public welcome2Buttons()
    {
        DefaultControl = Layout.Play;
        Layout.Play.Clicked += () => PlayingButtonsClick(SceneNames.Splash);
        Layout.Earn.Clicked += () => PlayingButtonsClick(SceneNames.Earn);
        Layout.Learn.Clicked += LearnClick;
        Layout.Quit.Clicked += () => App.Quit();
    }

    /// <summary>
    /// Manager must be set before the hub starts or a door is clicked.
    /// </summary>
    private static PlayerManager Players => PlayerManager.Manager!;

    /// <summary>The scene "Welcome2".</summary>
    public static IEnumerable<Node> Scene()
    {
        var hub = new welcome2Buttons();
        var sharing = new ShareContestManager(hub);
        hub.Layout.Share.Clicked += sharing.ShareSSButton;
        return [new Backdrop(), hub.loadObj, hub.message_Panel, hub.MascotTutorial, hub, sharing];
    }

    public void PlayingButtonsClick(string sceneName)
    {
        LeaveOtherModes();
        Players.GetPlayerItemsFromJson();
        // The contest section alone needs the gate. When the gate says no, nothing is loaded and
        // the player stays in the hub.
        if (sceneName != SceneNames.Earn)
        {
            loadObj.Load(sceneName, Art.Hub.Play, "Fetching the die…", LoadSeconds, FullBarSeconds);
        }
        else if (LocationGate.WaitForLocation(message_Panel))
        {
            loadObj.Load(sceneName, Art.Hub.Earn, "Opening the contests…", LoadSeconds, FullBarSeconds);
        }
    }

    public void LearnClick() => App.Scenes.Load(SceneNames.Learn);

    /// <summary>The way in for a shared contest link. It lets the mascot finish first.</summary>
    public void GoToEarnScene() => Run(OpenEarnAfterIntroduction());

    protected override void OnCreated()
    {
        App.Viewport.Orientation = Orientation.Landscape;
        // A null or empty name is greeted as "Player".
        Layout.Greeting.Text =
            $"Where to, {(PlayFabManager.Manager!.playerName is { Length: > 0 } name ? name : "Player")}?";
    }

    protected override void OnStart()
    {
        // These flags are static and outlive a scene, so values from an earlier game would
        // otherwise carry over.
        Bools.EventTutorial = false;
        Bools.TradeTutorial = false;
        Bools.EOQTutorial = false;
        Bools.All = false;
        DataManager.Restarted = false;
        LeaveOtherModes();
        App.Find<SessionLog>()!.CountSession();
        // A pending request skips the rest of the start, so neither the introduction nor
        // AssetsLoaded is reached on this path.
        if (DataManager.GoToEarn)
        {
            if (LocationGate.WaitForLocation(message_Panel))
            {
                App.Scenes.Load(SceneNames.Earn);
            }
            else
            {
                // Left set, the notice would bring the gate's message back on every visit to the hub.
                DataManager.GoToEarn = false;
            }

            return;
        }

        if (App.Preferences.GetInt(PreferenceKey.WelcomeTutorial) == 0)
        {
            MascotTutorial.StartMascotTutorial();
            // Stored as soon as the introduction starts, so leaving halfway does not bring it back
            // on the next visit.
            App.Preferences.SetInt(PreferenceKey.WelcomeTutorial, 1);
        }

        DataManager.AssetsLoaded = true;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            // Location access may have changed while the player was away, so it is looked up
            // again.
            LocationFinder.Manager?.InitLocationServices();
        }
    }

    /// <summary>
    /// Called on start and again before a door's scene is loaded, so that no contest or multiplayer
    /// setting leaks into what comes next. The contest ID also decides whether toasts are silenced.
    /// </summary>
    private static void LeaveOtherModes()
    {
        Players.currentContestID = "";
        Players.resetOnStartForContest = false;
        Players.isMultiplayer = false;
    }

    private IEnumerable<Wait> OpenEarnAfterIntroduction()
    {
        // A link can arrive before the hub has started, and with it the introduction.
        yield return Wait.Frame;
        yield return Wait.Until(() => MascotTutorial.TutorialEnded);
        // Takes the same path as a click on the door, so the mode reset, the item load and the
        // gate apply to links too.
        PlayingButtonsClick(SceneNames.Earn);
    }
}
