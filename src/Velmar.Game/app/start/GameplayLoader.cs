namespace Velmar.Game;

/// <summary>Fetches the board game's content behind an overlay. If that fails, the game goes on with its own.</summary>
internal sealed class GameplayLoader() : BundleLoader("gameplay")
{
    private LoaderAnimation? loading;

    protected override bool ShouldFetch => !DataManager.GameplayLoaded && App.Scenes.Active != SceneNames.Start;

    protected override void OnFetching()
    {
        Add(loading = new LoaderAnimation());
        loading.StartLoaderAnimation("Downloading the board…");
    }

    protected override void OnSettled(bool failed)
    {
        DataManager.GameplayLoaded = true;
        loading?.Destroy();
        if (failed)
        {
            Toast.Show(
                "The latest content could not be downloaded. Playing with the built-in one.",
                ToastIcons.bugImage,
                forced: true);
        }
    }
}
