using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>Fetches one content bundle when its scene starts. A bundle without a link is built in.</summary>
internal abstract class BundleLoader(string bundle) : Node
{
    public bool AssetDwnlded { get; private set; }

    protected virtual bool ShouldFetch => !DataManager.AssetsLoaded;

    /// <summary>
    /// The loaders of the login scene, which is the last to start before the hub marks the menus as loaded.
    /// </summary>
    public static IEnumerable<Node> ForMenus() =>
        [new WelcomeLoader(), new SplashLoader(), new EarnLoader(), new LearnLoader(), new ShaderLoader()];

    protected override void OnStart()
    {
        if (!ShouldFetch)
        {
            return;
        }

        if (App.Get<GameSettings>().Bundles.GetValueOrDefault(bundle) is { Link.Length: > 0 } source)
        {
            OnFetching();
            this.Spawn(() => GetAssetBundle(source));
        }
        else
        {
            OnSettled(failed: false);
        }
    }

    protected virtual void OnFetching() { }

    protected virtual void OnSettled(bool failed) { }

    // The download outlives the scene that asked for it: the content is for the scenes that come after.
    private async Task GetAssetBundle(BundleSource source)
    {
        var download = App.Track(ContentBundle.DownloadAsync(source));
        await ((Task)download).ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        AssetDwnlded = download.IsCompletedSuccessfully;
        if (AssetDwnlded)
        {
            foreach (var (path, content) in download.Result)
            {
                App.Devices.Assets.Override(path, content);
            }

            App.Viewport.Invalidate();
        }
        else
        {
            App.Log.LogWarning(download.Exception?.InnerException, "The bundle {Bundle} could not be fetched.", bundle);
        }

        OnSettled(!AssetDwnlded);
    }
}

/// <summary>Fetches the single-play menu's content.</summary>
internal sealed class SplashLoader() : BundleLoader("splash");

/// <summary>Fetches the contest section's content.</summary>
internal sealed class EarnLoader() : BundleLoader("earn");

/// <summary>Fetches the learn section's content.</summary>
internal sealed class LearnLoader() : BundleLoader("learn");

/// <summary>Fetches the content that all scenes share.</summary>
internal sealed class ShaderLoader() : BundleLoader("shader");

/// <summary>Fetches the login screen's content, every time.</summary>
internal sealed class GameLoader() : BundleLoader("welcome")
{
    protected override bool ShouldFetch => true;
}

/// <summary>Fetches the hub's content, every time.</summary>
internal sealed class WelcomeLoader() : BundleLoader("welcome2")
{
    protected override bool ShouldFetch => true;
}
