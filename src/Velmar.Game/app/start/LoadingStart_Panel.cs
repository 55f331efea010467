/*
 * Runs the opening. OnCreated copies the build settings into flags that other scenes read and
 * starts the logo's animation; LoadScene then begins the fade to the login and logs the screen
 * view.
 */
namespace Velmar.Game;

/// <summary>The start scene: it takes over the build settings, shows the logo and hands over to the login.</summary>
internal sealed class LoadingStart_Panel : Screen
{
    private const float OpeningSeconds = 0.7f;
    private const float SmallestLogo = 0.8f;

    private readonly Picture logo = new(Art.Brand.Logo) { Width = Extent.DialogNarrow, Anchor = Engine.Anchor.Center };

    public LoadingStart_Panel() => Children.Add([logo, new Backstop(LoadScene) { Name = "skip" }]);

    private GameSettings Settings => App.Get<GameSettings>();

    /// <summary>The hand-over, at the end of the opening or at a click.</summary>
    public void LoadScene()
    {
        // Lets the hand-over happen once: after a click at 0.3 seconds, the animation's end at 0.7
        // finds IgnoresPointer set and returns.
        if (IgnoresPointer)
        {
            return;
        }

        IgnoresPointer = true;
        if (Settings.TutTest)
        {
            // TestTutorialON stores 0, which the check below takes as tutorial pending, so this
            // must be written first.
            App.Preferences.SetInt(Constants.PreferenceKey.Tutorial, Settings.TestTutorialON ? 0 : 1);
        }

        LoadWelcome();

        if (App.Preferences.GetInt(Constants.PreferenceKey.Tutorial) == 0)
        {
            FirebaseAnaylticsManager.UpdateFirebaseAnayltics(
                "screen_view", ("type", "Tutorial"), ("view_time", FirebaseAnaylticsManager.Now));
        }
        else
        {
            FirebaseAnaylticsManager.LogScreenView(SceneNames.Welcome);
        }
    }

    public static void LoadWelcome() => FadeInOut.Fade.FadeIn(SceneNames.Welcome);

    protected override void OnCreated()
    {
        App.Viewport.Orientation = Orientation.Landscape;
        Constants.Bools.Playstore = Settings.PLAYSTORE;
        // With AutoAssetLoad on, both kinds of content count as loaded and the bundle loaders that
        // check these flags skip their download.
        DataManager.AssetsLoaded = DataManager.GameplayLoaded = Settings.AutoAssetLoad;

        DataManager.GoToEarn = false;

        logo.Scale = new Vector2(SmallestLogo);
        logo.ScaleTo(1, OpeningSeconds, Ease.OutBack).Then(LoadScene);
    }
}
