namespace Velmar.Game;

/// <summary>One public lobby in the room list: its seats, its length and its stake, and the way in.</summary>
internal sealed class LobbyData : Well
{
    // The figures keep one width in every row, so that the rows line up as a table.
    private const float SeatsWidth = 240;
    private const float FigureWidth = 136;

    // A room with no pills is as tall as one with them.
    private const float RowHeight = Extent.ControlLarge + Space.Small;

    public LobbyData(int position, Lobby lobby, Action<string> join) : base(Space.Small)
    {
        var settings = lobby.Settings();
        var button = new Button(ButtonRole.Primary, "Join", Icons.SignIn)
        {
            Name = $"join-room-{position}",
            Compact = true,
        };
        button.Clicked += () => join(lobby.Id);
        var features = new Row(Space.Tiny)
        {
            new Pill($"{settings.CardCount} power cards", Palette.Violet, Icons.Cards) { Active = settings.PowerCards },
            new Pill("Bots", Palette.Teal, Icons.Robot) { Active = settings.Bots },
        };
        Padding = Insets.Symmetric(Space.Medium, Space.Small);
        MinHeight = RowHeight;
        Add(new Row(Space.Medium)
        {
            new IconBadge(Icons.UsersThree, Palette.Series[position % Palette.Series.Count], Extent.ControlSmall),
            new Column(Space.Hair, Align.Start)
            {
                new Label(TextRole.Strong, $"Room {position}"),
                features,
            }.Grow(),
            new Stat("FREE SEATS", new Row(Space.Small)
            {
                new SeatMeter(lobby.MaxPlayers, lobby.AvailableSlots),
                new Label(TextRole.Strong, $"{lobby.AvailableSlots}"),
            }).Sized(width: SeatsWidth),
            Figure("YEARS", Calendar(), $"{settings.Years}"),
            Figure("ENTRY FEE", new Picture(Art.Brand.Coin).Square(Extent.IconSmall), $"{settings.EntryFee} VG"),
            button.Sized(Extent.Art),
        });
    }

    private static Icon Calendar() => new(Icons.CalendarBlank, Extent.IconSmall) { Tint = Palette.Quiet };

    private static Stat Figure(string caption, Widget mark, string value) =>
        new Stat(caption, new Row(Space.Tiny) { mark, new Label(TextRole.Strong, value) }).Sized(width: FigureWidth);
}
