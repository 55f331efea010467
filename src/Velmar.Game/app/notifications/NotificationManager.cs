namespace Velmar.Game;

/// <summary>Schedules local notifications.</summary>
// TODO(#4)
internal sealed class NotificationManager : Node
{
    public static NotificationManager? Manager => App.Current.Find<NotificationManager>();

    public void SendNotification(string title, string text, int minutes)
    {
    }
}
