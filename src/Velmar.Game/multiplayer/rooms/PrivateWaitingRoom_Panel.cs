namespace Velmar.Game;

/// <summary>
/// A private waiting room that stands beside the lobby flow. It shares the poster and starts nothing.
/// </summary>
internal sealed class PrivateWaitingRoom_Panel : Panel<RoomWaitLayout>
{
    public PrivateWaitingRoom_Panel()
    {
        Layout.Close.Clicked += CloseClick;
        Layout.shareBt.Clicked += ShareCode;
    }

    public static void PlayerJoinRoomSuccess() => LoaderAnimation.loading.StopLoaderAnimation();

    public override void ShowPanel()
    {
        if (Open())
        {
            OnlineMenus.SetMatchState(GameManager.MultiPlayerGameState.Start);
        }
    }

    private void CloseClick()
    {
        OnlineMenus.ClickBack();
        this.StepBackTo(OnlineMenus.Screens.multiPlayer_Panel);
    }

    private void ShareCode() => SharePoster.Show(this, "Come and Join us to play the Game!", "Velmar Game");
}
