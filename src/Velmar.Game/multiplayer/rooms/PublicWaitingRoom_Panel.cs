namespace Velmar.Game;

/// <summary>A public waiting room that stands beside the lobby flow. It starts nothing.</summary>
internal sealed class PublicWaitingRoom_Panel : Panel<RoomWaitLayout>
{
    public PublicWaitingRoom_Panel()
    {
        Layout.shareBt.Active = false;
        Layout.Close.Clicked += CloseClick;
    }

    public void PlayerJoinRoomSuccess()
    {
        LoaderAnimation.loading.StopLoaderAnimation();
        App.Find<ConnectPhoton_Panel>()?.OffPanel();
        App.Find<RoomList_Panel>()?.OffPanel();
        ShowPanel();
        OnlineMenus.SetMatchState(GameManager.MultiPlayerGameState.Start);
    }

    private void CloseClick()
    {
        OnlineMenus.ClickBack();
        this.StepBackTo<Multiplayer_Panel>();
    }
}
