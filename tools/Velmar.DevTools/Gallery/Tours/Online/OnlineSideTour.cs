/*
 * Opens online panels one at a time from the online menu by calling them directly, and pictures
 * each one.
 */
namespace Velmar.DevTools;

/// <summary>The online screens that no control leads to.</summary>
internal sealed class OnlineSideTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.AtOnlineMenu();
        Shoot<ConnectPhoton_Panel>("connect", panel => panel.ShowPanel());
        Shoot<RoomList_Panel>("rooms", panel => panel.ShowPanel());
        Shoot<PrivateWaitingRoom_Panel>("private-room", panel => panel.ShowPanel());
        Shoot<PublicWaitingRoom_Panel>("public-room", panel => panel.ShowPanel());
        Shoot<LeaveGame_Panel>("leave-box", panel => panel.ShowPanel());
        Shoot<Chat_Panel>("world-chat", panel => panel.ShowPanel());
        Shoot<Disconnected_Panel>("disconnected", panel => panel.ShowPanel(Constants.Messages.disconnect));

        // The caller passes in how to open the panel, because Disconnected_Panel needs a message
        // and the others are opened without arguments. OffCanvas closes each panel so that it
        // doesn't show in the next picture.
        void Shoot<T>(string name, Action<T> open) where T : Panel
        {
            player.Do(() => open(player.Find<T>()));
            player.Settle();
            gallery.Shoot($"online-side-{name}", player);
            player.Do(player.Find<T>().OffCanvas);
        }
    }
}
