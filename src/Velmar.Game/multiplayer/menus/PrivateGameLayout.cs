/*
 * Lays out the room code dialog and exposes its field and buttons; PrivateGame_Panel attaches the
 * handlers and decides when Join can be pressed.
 */
namespace Velmar.Game;

/// <summary>Where a player types the code of a friend's game.</summary>
internal sealed class PrivateGameLayout : Dialog
{
    public PrivateGameLayout() : base("Private Game", Extent.DialogNarrow, closable: true) =>
        Content = new Column(Space.Medium)
        {
            new IconBadge(Icons.Key, Palette.ActionFill, Extent.ArtSmall).Centered(),
            new Paragraph(TextRole.Quiet, "Enter the code that your friend shared.", Align.Center),
            Code,
            Join,
            Host,
        };

    /// <summary>
    /// The limit is twice the length of a code, so overlong text can be typed; PrivateGame_Panel
    /// compares the length exactly and accepts no such text.
    /// </summary>
    public TextField Code { get; } = new("Room code")
    {
        Name = "room-code",
        TextAlign = Align.Center,
        ContentType = ContentType.Alphanumeric,
        CharacterLimit = 2 * LobbyLimits.CodeLength,
    };

    public Button Join { get; } = new(ButtonRole.Primary, "Join", Icons.SignIn) { Name = "join" };
    public Button Host { get; } = new(ButtonRole.Quiet, "No code? Host a game") { Name = "host-instead" };
}
