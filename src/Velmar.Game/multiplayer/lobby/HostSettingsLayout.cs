/*
 * Builds the widgets of the host dialog and places them, without deciding what they show or do.
 * HostSettings_Panel fills the controls and listens to the rule controls, while LobbyManager
 * listens to the close and create buttons. The controls are made by property initializers, which
 * run before the constructor body, so the constructor can already put them in the grid.
 */
namespace Velmar.Game;

/// <summary>The rules of a match on the left, its power cards on the right.</summary>
internal sealed class HostSettingsLayout : Dialog
{
    public HostSettingsLayout() : base("Host a Game", Extent.DialogWide, closable: true)
    {
        // The order gives each tab its index, which HostSettings_Panel stores as the card
        // frequency. Swapping the two would change what is sent to the lobby, not just how the
        // dialog looks.
        Frequency = new ToggleGroup(Quarterly, Yearly);
        var frequencies = new Row(Space.Tiny) { Quarterly, Yearly };
        Content = new Column(Space.Medium)
        {
            new Grid(2, Space.Medium)
            {
                // The grid fills row by row, so entries alternate between left and right: match
                // rules fall on the left and card rules on the right. A new setting in the middle
                // would push all later ones to the other side.
                Setting(Icons.UsersThree, "Players", "Seats at the table", Players),
                Setting(Icons.Cards, "Power Cards", "Boost yourself, or hit a rival", PowerCards),
                Setting(Icons.CalendarBlank, "Match Duration", "A year is one lap", Years),
                Setting(Icons.Stack, "Cards in Hand", "Dealt to every player", CardCount),
                Setting(Icons.Coins, "Entry Fee", "Velmar Gold, each", Fee),
                Setting(Icons.ArrowClockwise, "New Cards", "For those played", frequencies),
                Setting(Icons.Robot, "Bots", "Fill the free seats", Bots),
            },
            new Grid(2, Space.Medium) { CreatePrivate, CreatePublic },
        };
    }

    public Stepper Players { get; } = new("players");
    public Stepper Years { get; } = new("years");
    public Stepper Fee { get; } = new("fee");
    public Stepper CardCount { get; } = new("cards");
    public Toggle PowerCards { get; } = new() { Name = "power-cards" };
    public Toggle Bots { get; } = new() { Name = "bots" };
    public Tab Quarterly { get; } = new("Quarterly") { Name = "quarterly" };
    public Tab Yearly { get; } = new("Yearly") { Name = "yearly" };

    /// <summary>Its index is the card frequency.</summary>
    public ToggleGroup Frequency { get; }

    public Button CreatePrivate { get; } =
        new(ButtonRole.Secondary, "Create Private Game", Icons.LockSimple) { Name = "create-private" };

    public Button CreatePublic { get; } =
        new(ButtonRole.Primary, "Create Public Game", Icons.GlobeHemisphereEast) { Name = "create-public" };

    /// <summary>
    /// Lays out one setting: the text column grows into the spare width, which keeps the control at
    /// the far end.
    /// </summary>
    private static Well Setting(Sprite icon, string title, string hint, Widget control) => new()
    {
        new Row(Space.Small)
        {
            new Icon(icon) { Tint = Palette.Accent },
            new Column { new Label(TextRole.Strong, title), new Label(TextRole.Caption, hint) }.Grow(),
            control,
        },
    };
}
