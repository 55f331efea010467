/*
 * Offers hosting or joining, with a choice of character, and locks both buttons once either click
 * is accepted. FailedToConnect unlocks them, as does opening the panel again through ShowPanel.
 * PlayerJoinLobbySuccess closes this panel in favour of the room list, while the close button
 * leads back to the multiplayer panel.
 */
namespace Velmar.Game;

/// <summary>A connect screen that stands beside the lobby flow. Nothing opens it, and it connects to nothing.</summary>
internal sealed class ConnectPhoton_Panel : Panel
{
    private readonly Dropdown characterDropDown = new("Character 1", "Character 2", "Character 3", "Character 4");
    private readonly Button hostBt = new(ButtonRole.Secondary, "Host Game") { Name = "host" };
    private readonly Button joinBt = new(ButtonRole.Primary, "Join Game") { Name = "join" };

    public ConnectPhoton_Panel()
    {
        var dialog = new Dialog("Connect", Extent.DialogNarrow, closable: true)
        {
            Content = new Column(Space.Medium)
            {
                new Picture(Art.Hub.Online) { Height = Extent.Art },
                characterDropDown.Named("character"),
                new Grid(2, Space.Medium) { hostBt, joinBt },
            },
        };
        Body.Add(dialog);
        dialog.Close.Clicked += CloseClick;
        hostBt.Clicked += HostGameClick;
        joinBt.Clicked += JoinGameClick;
    }

    public override void ShowPanel()
    {
        if (Open())
        {
            // An earlier click may have left the buttons locked, so each opening frees them.
            SetUsable(true);
        }
    }

    public void FailedToConnect()
    {
        // Besides freeing the buttons for another try, a failure puts the match state back to
        // None.
        SetUsable(true);
        OnlineMenus.SetMatchState(GameManager.MultiPlayerGameState.None);
    }

    public void PlayerJoinLobbySuccess()
    {
        OffPanel();
        OnlineMenus.Screens.roomList_Panel.ShowPanel();
        LoaderAnimation.loading.StopLoaderAnimation();
    }

    /// <summary>
    /// Both buttons change together, so a pending join also blocks hosting, and the reverse.
    /// </summary>
    private void SetUsable(bool usable) => hostBt.Interactable = joinBt.Interactable = usable;

    private void CloseClick()
    {
        OnlineMenus.ClickBack();
        OffPanel();
        OnlineMenus.Screens.multiPlayer_Panel.ShowPanel();
    }

    private void HostGameClick()
    {
        // When ClickOnline returns false nothing is locked, and the player can press again.
        if (OnlineMenus.ClickOnline())
        {
            SetUsable(false);
        }
    }

    private void JoinGameClick()
    {
        if (OnlineMenus.ClickOnline())
        {
            // Only an accepted join stores the chosen character; hosting leaves playerAvatar as it
            // was.
            PlayerManager.Manager!.playerAvatar = characterDropDown.SelectedIndex;
            SetUsable(false);
        }
    }
}
