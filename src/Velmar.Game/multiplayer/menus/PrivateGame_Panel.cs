/*
 * Collects a room code and raises JoinAsked or HostAsked, leaving the network work to the
 * subscribers. Join and the submit key both end in JoinClick, which passes the code on only when
 * the device is online. After a failed attempt, FailedToConnect empties the field and resets the
 * match state.
 */
namespace Velmar.Game;

/// <summary>Takes the code of a private game. Joining is the <see cref="LobbyManager"/>'s business.</summary>
internal sealed class PrivateGame_Panel : Panel<PrivateGameLayout>
{
    public PrivateGame_Panel()
    {
        Layout.Close.Clicked += CloseClick;
        Layout.Host.Clicked += HostClick;
        Layout.Join.Clicked += JoinClick;
        // Join follows the exact length, so one character too many disables it just as one too few
        // does.
        Layout.Code.Changed += code => Layout.Join.Interactable = code.Length == LobbyLimits.CodeLength;
        Layout.Code.Submitted += OnFinishRoomCodeInput;
    }

    public event Action<string>? JoinAsked;

    public event Action? HostAsked;

    public override void ShowPanel()
    {
        if (Open())
        {
            ClearCode();
            Layout.Code.Focus();
        }
    }

    public void FailedToConnect()
    {
        ClearCode();
        OnlineMenus.SetMatchState(GameManager.MultiPlayerGameState.None);
    }

    private void ClearCode()
    {
        Layout.Code.Text = "";
        // Disabled here directly, so an empty field never depends on Changed being raised by the
        // assignment above.
        Layout.Join.Interactable = false;
    }

    private void OnFinishRoomCodeInput(string code)
    {
        // Submitting from the field does not go through the Join button, so the length is checked
        // again here.
        if (code.Length == LobbyLimits.CodeLength)
        {
            JoinClick();
        }
        else
        {
            OnlineMenus.ShowMsg(
                code.Length == 0 ? "RoomCode cannot be Empty." : "RoomCode should be equal to 6 Digits.");
        }
    }

    private void CloseClick()
    {
        OnlineMenus.ClickBack();
        OnlineMenus.SetMatchState(GameManager.MultiPlayerGameState.None);
        this.StepBackTo(OnlineMenus.Screens.multiPlayer_Panel);
    }

    private void HostClick()
    {
        if (OnlineMenus.ClickOnline())
        {
            // Set before HostAsked is raised, so its handlers already find the current avatar.
            PlayerManager.Manager!.playerAvatar = PlayerManager.Manager.playerItems.currentPlayer;
            OnlineMenus.SetMatchState(GameManager.MultiPlayerGameState.None);
            HostAsked?.Invoke();
        }
    }

    private void JoinClick()
    {
        if (OnlineMenus.ClickOnline())
        {
            JoinAsked?.Invoke(Layout.Code.Text);
        }
    }
}
