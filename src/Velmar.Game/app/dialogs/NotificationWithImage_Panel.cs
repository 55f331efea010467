namespace Velmar.Game;

/// <summary>The toast of every scene. It keeps quiet in guided and contest games unless it is forced.</summary>
internal sealed class NotificationWithImage_Panel : Notification_Panel
{
    private readonly IconBadge assetIcon = new(Icons.Info, Palette.ActionFill, Extent.ControlSmall);

    public NotificationWithImage_Panel() => Line.Children.Insert(0, assetIcon);

    public static new NotificationWithImage_Panel? Panel => App.Current.Find<NotificationWithImage_Panel>();

    private static bool IsSilenced => GameManager.Manager is { } game
        && (game.tutorialMode || PlayerManager.Manager is { currentContestID.Length: > 0 });

    /// <param name="icon">Without one, the toast keeps the icon it showed last.</param>
    /// <param name="rich">
    /// Whether the message is markup. Escape whatever a player typed before putting it in one.
    /// </param>
    public void ShowNofication(string message, Sprite? icon, bool forced = false, bool rich = false)
    {
        if (forced || !IsSilenced)
        {
            assetIcon.Icon.Sprite = icon ?? assetIcon.Icon.Sprite;
            notificationMsg.Rich = rich;
            ShowNofication(message);
        }
    }
}

/// <summary>The short way to the current scene's toast.</summary>
internal static class Toast
{
    /// <inheritdoc cref="NotificationWithImage_Panel.ShowNofication(string, Sprite?, bool, bool)"/>
    public static void Show(string message, Sprite? icon = null, bool forced = false, bool rich = false) =>
        NotificationWithImage_Panel.Panel?.ShowNofication(message, icon, forced, rich);
}
