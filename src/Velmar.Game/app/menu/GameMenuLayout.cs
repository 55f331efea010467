/*
 * Builds the in-game menu card and exposes its tiles, without any behaviour of its own. Menu_Panel
 * subscribes to their clicks and, each time it opens, sets which of them are active for the
 * current game mode.
 */
namespace Velmar.Game;

/// <summary>The in-game menu's card, with the mascot at its head, beside the tools down the left of the board.</summary>
internal sealed class GameMenuLayout : Card
{
    private const float CardWidth = 520;

    public GameMenuLayout() : base(Space.Large)
    {
        Width = CardWidth;
        Radius = Corner.Large;
        Anchor = Engine.Anchor.Left;
        // The left inset is the width of the board's left tools plus a gap, so the card stands
        // beside them instead of over them.
        Margin = new Insets(HudLayout.LeftToolsWidth + Space.Medium, Space.Large, Space.Large, Space.Large);
        // The property initializers below have already run when this body starts, so the tiles
        // exist by the time they are placed.
        Add(new Column(Space.Small)
        {
            new Row(Space.Small)
            {
                new Picture(Art.Mascot.Wave).Square(Extent.ArtSmall),
                new Label(TextRole.Title, "Menu").Grow(),
                Close,
            },
            bearbullButton,
            leaderboardButton,
            Settings,
            tutorialGameBt,
            new Divider(),
            restartButton,
            exitGameBt,
            leaveGameBt,
        });
    }

    public IconButton Close { get; } = IconButton.Close();

    /// <summary>
    /// Menu_Panel disables this tile, without hiding it, once a contest's single look at the meter
    /// is used.
    /// </summary>
    public Tile bearbullButton { get; } = Entry("menu-meter", "Bull/Bear Meter", Icons.Gauge, Palette.RiseFill);

    public Tile leaderboardButton { get; } = Entry("menu-leaderboard", "Leaderboard", Icons.Ranking, Palette.Orange);

    public Tile Settings { get; } = Entry("menu-settings", "Settings", Icons.Gear, Palette.ActionFill);

    public Tile tutorialGameBt { get; } = Entry("menu-tutorial", "Tutorial", Icons.GraduationCap, Palette.Violet);

    /// <summary>
    /// Active only when the game is neither a multiplayer match nor a contest.
    /// </summary>
    public Tile restartButton { get; } = Entry("menu-restart", "Restart journey", Icons.ArrowClockwise, Palette.Teal);

    /// <summary>
    /// Shares its icon and colour with leaveGameBt, but the two do not appear together: this one is
    /// active outside multiplayer, the other within it.
    /// </summary>
    public Tile exitGameBt { get; } = Entry("menu-exit", "Exit", Icons.SignOut, Palette.FallFill);

    public Tile leaveGameBt { get; } = Entry("menu-leave", "Leave match", Icons.SignOut, Palette.FallFill);

    /// <summary>
    /// Makes the whole tile the click target, with a badge of fixed size and a label that grows
    /// into the remaining width.
    /// </summary>
    private static Tile Entry(string name, string text, Sprite icon, Brush fill) => new()
    {
        Name = name,
        Padding = Space.Small,
        Children =
        {
            new Row(Space.Medium)
            {
                new IconBadge(icon, fill, Extent.ControlSmall),
                new Label(TextRole.Strong, text).Grow(),
            },
        },
    };
}
