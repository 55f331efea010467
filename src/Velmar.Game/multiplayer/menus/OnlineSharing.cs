namespace Velmar.Game;

/// <summary>Invitations and results, handed to the share sheet with the game's store link.</summary>
internal static class OnlineSharing
{
    public const string Pitch =
        "Velmar Quenta is a strategy-based game that explains the Stock Market in an interactive way. "
        + "Come and play with me now!";

    /// <summary>Shares a picture of a widget, or else the game's poster, once the current frame is over.</summary>
    public static IEnumerable<Wait> Share(string subject, string text, Widget? pictured = null)
    {
        OnlineMenus.Click();
        Toast.Show("Please wait! Preparing share...", ToastIcons.timeImage);
        yield return Wait.EndOfFrame;
        var app = App.Current;
        var picture = pictured is null
            ? app.Shared<SpriteLibrary>().Render(GameManager.Manager!.sharePoster)
            : app.Viewport.Capture(pictured);
        ShareSheet.Current.ShowPanel(subject, text, app.Get<GameSettings>().AndroidStorePage, picture);
    }
}
