/*
 * Registers the game's scenes with the director, each under a name from SceneNames and with a
 * function that builds its nodes. DefineFurnished wraps that function in one that lists the shared
 * services first, among them the fader that FadeInOut.Fade looks up. A scene defined directly
 * through the director would lack them. Nothing is built during registration: nodes come into
 * being when the director calls the function.
 */
namespace Velmar.Game;

/// <summary>Every scene of the game, and what all of them contain.</summary>
internal static class SceneCatalogue
{
    public static void Define(SceneDirector scenes)
    {
        // The list sits inside a lambda so that each call creates fresh nodes; instances made
        // outside it would be shared between visits.
        scenes.DefineFurnished(
            SceneNames.Start,
            () => [new Backdrop(), new LoadingStart_Panel(), new LoadingErrorPanel(), new GameLoader()]);

        scenes.DefineFurnished(SceneNames.Welcome, () =>
            [new Backdrop(), new Login_Panel(), new UpdateName_Panel(), .. BundleLoader.ForMenus()]);

        scenes.DefineFurnished(SceneNames.Welcome2, welcome2Buttons.Scene);

        scenes.DefineFurnished(SceneNames.Splash, SplashManager.Scene);

        scenes.DefineFurnished(SceneNames.GamePlay, GamePlayScene.Nodes);
        scenes.DefineFurnished(SceneNames.Tutorial, TutorialManager.Scene);
        scenes.DefineFurnished(SceneNames.Learn, () => [new Backdrop(), new LearnMaanager()]);
        scenes.DefineFurnished(SceneNames.Questionnaire, () => [new Backdrop(), new QuestionnaireManager()]);
        scenes.DefineFurnished(SceneNames.Earn, EarnScene.Build);
        scenes.DefineFurnished(SceneNames.ContestPrototype, ContestManager.Scene);
    }

    /// <summary>Defines a scene with the shared screen services created ahead of its own nodes.</summary>
    public static void DefineFurnished(this SceneDirector scenes, string name, Func<IEnumerable<Node>> content) =>
        scenes.Define(name, () =>
        [
            new FadeInOut(),
            new LoaderAnimation(),
            new NotificationWithImage_Panel(),
            new ShareSheet(),
            new GameplayLoader(),
            .. content(),
        ]);
}
