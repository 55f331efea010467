/*
 * Puts the loss of connection on screen and ends the running game as the panel opens; the one
 * button left leads to the splash scene.
 */
namespace Velmar.Game;

/// <summary>Tells the player that the connection is lost, and ends the game.</summary>
internal sealed class Disconnected_Panel : Panel<MessageLayout>
{
    public Disconnected_Panel() : base(Layers.Message)
    {
        Layout.Title = "Disconnected";
        Layout.Done.Text = "Back to Lobby";
        Layout.Cancel.Active = false;
        Layout.ShowPicture(Art.States.Offline);
        Layout.Done.Clicked += BacktoLobbyClick;
    }

    public void ShowPanel(string message)
    {
        // When Open answers false, the message stays as it was and GameOver is not called.
        if (Open())
        {
            Layout.Message.Text = message;
            GameManager.Manager?.GameOver();
        }
    }

    private static void BacktoLobbyClick() => OnlineMenus.BackToSplash();
}
