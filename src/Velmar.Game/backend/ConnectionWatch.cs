namespace Velmar.Game;

/// <summary>Tells the player when the server stops answering, and keeps knocking until it is back.</summary>
internal sealed class ConnectionWatch : Node
{
    private const float SecondsBetweenKnocks = 2;

    private readonly Signal restored = new();
    private bool waiting;

    public static Signal Restored => App.Current.Find<ConnectionWatch>()!.restored;

    private ServerConnection Server => App.Get<ServerConnection>();

    protected override void OnLateFrame()
    {
        if (!waiting && !Server.IsReachable)
        {
            this.Spawn(WaitForServer);
        }
    }

    private async Task WaitForServer()
    {
        waiting = true;
        for (var told = false; !Server.IsReachable;)
        {
            told = told
                || Tell("The server can't be reached. Your progress is kept on this computer.", ToastIcons.bugImage);
            await this.Delay(SecondsBetweenKnocks);
            await Server.Knock();
        }

        waiting = false;
        Tell("Connected again.", ToastIcons.tickImage);
        restored.Raise();
    }

    // The login screen has words of its own for this, and so has whoever is showing a toast.
    private static bool Tell(string message, Sprite icon)
    {
        var free = Login_Panel.panel is null && NotificationWithImage_Panel.Panel is { IsOpen: false };
        if (free)
        {
            Toast.Show(message, icon, forced: true);
        }

        return free;
    }
}
