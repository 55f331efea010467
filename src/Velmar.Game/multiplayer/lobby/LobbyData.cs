namespace Velmar.Game;

/// <summary>One public lobby in the room list.</summary>
internal sealed class LobbyData : Well
{
    public LobbyData(int position, Lobby lobby, Action<string> join) : base(Space.Small)
    {
        var settings = lobby.Settings();
        var button = new Button(ButtonRole.Primary, "Join") { Name = $"join-room-{position}", Compact = true };
        button.Clicked += () => join(lobby.Id);
        Padding = Insets.Symmetric(Space.Medium, Space.Small);
        Add(new Row(Space.Medium)
        {
            new IconBadge(Icons.UsersThree, Palette.Series[position % Palette.Series.Count], Extent.ControlSmall),
            new Label(TextRole.Strong, $"Room {position}").Grow(),
            Figure("FREE SEATS", $"{lobby.AvailableSlots}"),
            Figure("YEARS", $"{settings.Years}"),
            Figure("ENTRY FEE", $"{settings.EntryFee} VG"),
            button.Sized(Extent.Art),
        });
    }

    private static Stat Figure(string caption, string value) =>
        new Stat(caption, new Label(TextRole.Strong, value)).Grow();
}
