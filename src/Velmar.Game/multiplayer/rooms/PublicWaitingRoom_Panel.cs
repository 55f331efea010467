/*
 * Shows the shared waiting layout once PlayerJoinRoomSuccess is called, which stops the loader,
 * closes the connect and room list panels, opens this one and sets the match state to Start.
 */
namespace Velmar.Game;

/// <summary>A public waiting room that stands beside the lobby flow. It starts nothing.</summary>
internal sealed class PublicWaitingRoom_Panel : Panel<RoomWaitLayout>
{
    public PublicWaitingRoom_Panel()
    {
        // The private room handles this button; here it has no handler, so it is hidden.
        Layout.shareBt.Active = false;
        Layout.Close.Clicked += CloseClick;
    }

    public void PlayerJoinRoomSuccess()
    {
        LoaderAnimation.loading.StopLoaderAnimation();
        OnlineMenus.Screens.connect_Panel.OffPanel();
        OnlineMenus.Screens.roomList_Panel.OffPanel();
        ShowPanel();
        OnlineMenus.SetMatchState(GameManager.MultiPlayerGameState.Start);
    }

    private void CloseClick()
    {
        OnlineMenus.ClickBack();
        this.StepBackTo(OnlineMenus.Screens.multiPlayer_Panel);
    }
}
