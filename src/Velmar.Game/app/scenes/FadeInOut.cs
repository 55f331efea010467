/*
 * Draws a curtain over the window and drives it with three animations. The two uncovering ones
 * lower its alpha and close the layer at their end; the covering one raises it, blocks input and
 * ends in LoadScene. FadeIn stores the scene name that LoadScene reads, so the load starts only
 * once the screen is covered. OnCreated uncovers a new scene by itself, except on the splash menu
 * and in a multiplayer match, where the layer stays closed until it is told to play.
 */
namespace Velmar.Game;

/// <summary>The scene fader: it uncovers a new scene, and covers the screen before the next one is loaded.</summary>
internal sealed class FadeInOut : Layer
{
    private const string Uncover = "SinglePlayer";
    private const string UncoverMatch = "MultiPlayer";
    private const string Cover = "FadeIn";

    private readonly Box curtain = new() { Fill = Palette.Night, Alpha = 0 };
    private readonly Animator anim;
    private string? sceneName;

    public FadeInOut() : base(Layers.Fade)
    {
        IsOpen = false;
        FillsWindow = true;
        Add(curtain);
        anim = new Animator(this)
            .Define(Uncover, Motion.Slow, t => Pose(1 - t, blocks: false), () => IsOpen = false)
            .Define(UncoverMatch, Motion.Slow, t => Pose(1 - t, blocks: false), () => IsOpen = false)
            .Define(Cover, Motion.Slow, t => Pose(t, blocks: true), LoadScene);
    }

    public static FadeInOut Fade => App.Current.Find<FadeInOut>()!;

    /// <summary>Covers the screen, then loads a scene.</summary>
    public void FadeIn(string scene)
    {
        sceneName = scene;
        FadeInAnim();
    }

    /// <summary>
    /// Covers the screen for whatever scene name was stored last; with none stored, nothing is
    /// loaded at the end. A cover that is already playing is not restarted, so a second FadeIn only
    /// changes the target.
    /// </summary>
    public void FadeInAnim()
    {
        if (anim.Playing != Cover)
        {
            anim.Play(Cover);
        }
    }

    public void FadeOutAnim() => anim.Play(Uncover);

    public void StartMultiplayer() => anim.Play(UncoverMatch);

    /// <summary>Loads the game scene as soon as its content is there.</summary>
    public void LoadGameplay() => Run(LoadGameplayWhenReady());

    protected override void OnCreated()
    {
        // A match counts only once the tutorial preference is no longer zero; before that, even a
        // multiplayer scene is uncovered here.
        var inMatch = App.Preferences.GetInt(Constants.PreferenceKey.Tutorial) != 0
            && PlayerManager.Manager is { isMultiplayer: true };
        if (App.Scenes.Active != SceneNames.Splash && !inMatch)
        {
            FadeOutAnim();
        }
    }

    /// <summary>
    /// Takes how much is covered, from 0 for clear to 1 for dark. Uncovering passes 1 - t, so a
    /// quarter of the way in it poses at 0.75 before easing.
    /// </summary>
    private void Pose(float covered, bool blocks)
    {
        IsOpen = true;
        Modal = blocks;
        curtain.Alpha = Ease.InOut(covered);
    }

    private void LoadScene()
    {
        if (string.Equals(sceneName, SceneNames.GamePlay, StringComparison.OrdinalIgnoreCase))
        {
            LoadGameplay();
        }
        else if (sceneName is not null)
        {
            App.Scenes.Load(sceneName);
        }
    }

    private IEnumerable<Wait> LoadGameplayWhenReady()
    {
        // Checks once a frame and returns at once if the content is there. After a cover, the
        // curtain stays closed during the wait.
        while (!DataManager.GameplayLoaded)
        {
            yield return Wait.Frame;
        }

        App.Scenes.Load(SceneNames.GamePlay);
    }
}
