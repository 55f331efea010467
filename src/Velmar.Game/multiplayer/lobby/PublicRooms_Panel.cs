namespace Velmar.Game;

/// <summary>The public lobbies that have a free seat, newest first.</summary>
internal sealed class PublicRooms_Panel : Panel
{
    // Past this the list scrolls, and the dialog is as tall as a sheet.
    private const float ListHeight = Extent.SheetHeight - (3 * Extent.ControlLarge);

    private readonly ScrollList lobbyParent = new() { MaxHeight = ListHeight };
    private readonly Dialog dialog = new("Public Games", Extent.DialogWide, closable: true);

    public PublicRooms_Panel()
    {
        dialog.LeadHeader(new Picture(Art.States.Search).Square(Extent.ControlLarge));
        dialog.AddToHeader(Refresh);
        dialog.Content = new Column(Space.Medium)
        {
            new Label(TextRole.Quiet, "Rooms with a free seat. Join one, and the match starts when its host is ready."),
            lobbyParent,
        };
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
