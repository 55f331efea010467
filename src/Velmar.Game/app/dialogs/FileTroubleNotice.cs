using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>Tells the player of files that were damaged and, once a scene, that files cannot be written.</summary>
internal sealed class FileTroubleNotice : Node
{
    private bool saveFailed;
    private bool failureTold;

    // The scenes on the way in pass too quickly for a toast to be read.
    private bool CanTell => App.Scenes.Active is not (SceneNames.Start or SceneNames.Welcome)
        && NotificationWithImage_Panel.Panel is { IsOpen: false };

    protected override void OnCreated() => App.Data.WriteFailed += Report;

    protected override void OnDestroyed() => App.Data.WriteFailed -= Report;

    protected override void OnSceneLoaded(string scene)
    {
        saveFailed = saveFailed && !failureTold;
        failureTold = false;
    }

    protected override void OnLateFrame()
    {
        if (saveFailed && !failureTold && CanTell)
        {
            failureTold = true;
            Tell("Your progress can't be saved on this computer right now.");
        }
        else if (!App.Data.Damaged.IsEmpty && CanTell && App.Data.Damaged.TryDequeue(out var path))
        {
            App.Log.LogWarning("{Path} was damaged.", path);
            Tell($"The file {Path.GetFileName(path)} was damaged and could not be used.");
        }
    }

    private static void Tell(string message) => Toast.Show(message, ToastIcons.bugImage, forced: true);

    private void Report(string path, Exception error) => App.Post(() =>
    {
        App.Log.LogError(error, "Unable to save {Path}.", path);
        saveFailed = true;
    });
}
