/*
 * Asks for confirmation before the tutorial: No just closes the panel, while Yes resets the
 * tutorial preference, clears the match state, leaves the chat and fades to the tutorial scene.
 */
namespace Velmar.Game;

/// <summary>Asks whether to leave the game for the tutorial.</summary>
internal sealed class LeaveGame_Panel : Panel<MessageLayout>
{
    public LeaveGame_Panel() : base(Layers.Message)
    {
        ClosesAtEndGame = true;
        Layout.Title = "Leave the game?";
        Layout.Message.Text = "You will be taken to the tutorial.";
        Layout.Done.Text = "Yes";
        Layout.Cancel.Text = "No";
        Layout.ShowPicture(Art.States.Question);
        Layout.Done.Clicked += YesClick;
        Layout.Cancel.Clicked += NoClick;
    }

    private void NoClick()
    {
        OnlineMenus.ClickBack();
        OffPanel();
    }

    private void YesClick()
    {
        OnlineMenus.Click();
        App.Preferences.SetInt(Constants.PreferenceKey.Tutorial, 0);
        // The match state and the chat are cleared before the fade starts; each step is skipped if
        // its manager does not exist.
        OnlineMenus.SetMatchState(GameManager.MultiPlayerGameState.None);
        ChatManager.Manager?.DisConnect();
        FadeInOut.Fade.FadeIn(SceneNames.Tutorial);
    }
}
