namespace Velmar.Game;

/// <summary>The public lobbies that have a free seat, newest first.</summary>
internal sealed class PublicRooms_Panel : Panel
{
    private readonly ScrollList lobbyParent = new();
    private readonly Dialog dialog =
        new("Public Games", Extent.DialogWide, closable: true) { Height = Extent.SheetHeight };

    public PublicRooms_Panel()
    {
        dialog.AddToHeader(Refresh);
        dialog.Content = lobbyParent;
        Body.Add(dialog);
    }

    public Button Close => dialog.Close;

    public Button Refresh { get; } =
        new(ButtonRole.Secondary, "Refresh", Icons.ArrowClockwise) { Name = "refresh", Compact = true };

    public void Show(IEnumerable<Lobby> lobbies, Action<string> join)
    {
        lobbyParent.Items.Replace(lobbies.Select((lobby, index) => new LobbyData(index + 1, lobby, join)));
        lobbyParent.ScrollToTop();
        Open();
    }
}
