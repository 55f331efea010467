/*
 * Builds a waiting room row from a member's lobby data, coloured by whether the member is the
 * host, with a kick button only when the caller passes an action.
 */
namespace Velmar.Game;

/// <summary>One member in the waiting room.</summary>
internal sealed class PlayerData : Box
{
    /// <summary>
    /// One control plus the padding above and below it; it must change together with the vertical
    /// padding set in the constructor.
    /// </summary>
    public const float RowHeight = Extent.Control + (2 * Space.Small);

    /// <param name="kick">What the kick button does; without it the row has none.</param>
    public PlayerData(LobbyPlayer player, bool isHost, Action? kick)
    {
        // The name comes from another player's data and may be missing, so it goes through
        // PlainText.Name before display.
        var name = PlainText.Name(player.Data.GetValueOrDefault(LobbyKeys.PlayerName));
        var tint = isHost ? Palette.Action : Palette.Green;
        Height = RowHeight;
        Radius = Corner.Small;
        Padding = Insets.Symmetric(Space.Medium, Space.Small);
        Fill = Palette.Card.Mix(tint, 0.22f);
        Edge = tint.Faded(0.6f);

        var row = new Row(Space.Small)
        {
            new AvatarPicture(Extent.Control) { Encoded = player.Data.GetValueOrDefault(LobbyKeys.PlayerAvatar) ?? "" },
            new Label(TextRole.Strong, name) { Ellipsis = true, Weight = 1 },
            isHost ? new Pill("Host", Palette.Rise, Icons.Crown) : new Pill("Player", Palette.Gold),
        };
        if (kick is not null)
        {
            row.Add(new IconButton(Icons.UserMinus, ButtonRole.Sell, Extent.ControlSmall)
            {
                Name = "kick",
                OnClick = kick,
            });
        }

        Add(row);
    }
}
