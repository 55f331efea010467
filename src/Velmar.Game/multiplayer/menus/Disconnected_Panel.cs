namespace Velmar.Game;

/// <summary>Tells the player that the connection is lost, and ends the game.</summary>
internal sealed class Disconnected_Panel : Panel<MessageLayout>
{
    public Disconnected_Panel() : base(Layers.Message)
    {
        (Layout.Title, Layout.Done.Text, Layout.Cancel.Active) = ("Disconnected", "Back to Lobby", false);
        Layout.ShowPicture(Art.States.Offline);
        Layout.Done.Clicked += BacktoLobbyClick;
    }

    public void ShowPanel(string message)
    {
        if (Open())
        {
            Layout.Message.Text = message;
            GameManager.Manager?.GameOver();
        }
    }

    private static void BacktoLobbyClick() => OnlineMenus.BackToSplash();
}
