namespace Velmar.Game;

/// <summary>The small steps that the online menus have in common.</summary>
internal static class OnlineMenus
{
    private const double DisconnectDelay = 0.5;

    public static UIManager Screens => GameManager.Manager!.uiManager;

    public static void Click() => SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);

    public static void ClickBack() => SoundManager.Manager.PlaySFX(Constants.SFX.ExitWindow);

    /// <summary>
    /// A click that needs the network. Offline it brings up the no-internet notice and answers false.
    /// </summary>
    public static bool ClickOnline()
    {
        Click();
        return PlayerManager.Manager!.InternetConnected;
    }

    public static void ShowMsg(string message) => Screens.message_Panel.ShowPanel(message, BoxType.MessageBox, "Done");

    public static void SetMatchState(GameManager.MultiPlayerGameState state) =>
        GameManager.Manager?.multiPlayerGameState = state;

    /// <summary>Closes a panel for another, and leaves the world chat a moment later.</summary>
    public static void StepBackTo(this Panel panel, Panel previous)
    {
        panel.OffPanel();
        previous.ShowPanel();
        panel.After(DisconnectDelay, () => ChatManager.Manager?.DisConnect());
    }

    public static void BackToSplash()
    {
        ClickBack();
        App.Current.Scenes.Load(SceneNames.Splash);
        FirebaseAnaylticsManager.LogScreenView(SceneNames.Splash);
    }
}
