/*
 * Logs each failed write and shows a toast for the first one in a scene. The subscription lasts
 * from OnCreated to OnDestroyed, and loading a scene lets the next failure be told again.
 */
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>Tells the player, once a scene, that files cannot be written.</summary>
internal sealed class SaveFailureNotice : Node
{
    private bool told;

    protected override void OnCreated() => App.Data.WriteFailed += Report;

    protected override void OnDestroyed() => App.Data.WriteFailed -= Report;

    protected override void OnSceneLoaded(string scene) => told = false;

    private void Report(string path, Exception error) => App.Post(() =>
    {
        App.Log.LogError(error, "Unable to save {Path}.", path);
        if (!told)
        {
            told = true;
            // Forced, because guided and contest games silence ordinary toasts.
            Toast.Show("Your progress can't be saved on this computer right now.", ToastIcons.bugImage, forced: true);
        }
    });
}
