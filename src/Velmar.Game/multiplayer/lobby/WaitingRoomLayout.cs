/*
 * Builds the waiting room's widgets once, in the constructor, and exposes them for
 * WaitingRoom_Panel to fill and listen to. It keeps no lobby data: the panel writes the texts and
 * switches parts on and off through Active. The year tabs, their toggle group and the confirm
 * button form one chooser, which starts hidden. FreeSeat stands apart as a factory that the panel
 * calls for each seat without a player.
 */
namespace Velmar.Game;

/// <summary>A lobby's code, its seats in two columns, and the host's controls.</summary>
internal sealed class WaitingRoomLayout : Dialog
{
    public WaitingRoomLayout() : base(width: Extent.DialogWide)
    {
        // Made here and not in an initialiser, because it holds joinCodeText and Share, and an
        // initialiser cannot refer to other instance members.
        joinCodeParent = new Well(Space.Small) { new Row(Space.Large) { joinCodeText, Share } }
            .Padded(new Insets(Space.Large, Space.Small, Space.Small, Space.Small));
        // The group and the row below must hold the same Tab objects, so Years is a stored
        // property and not one that makes new tabs at each read.
        yearButtons = new ToggleGroup(Years);
        YearChooser = new Well(Space.Small)
        {
            Active = false,
            Children = { new Row(Space.Small) { Children = { Years.Select(tab => tab.Grow()), ConfirmYear } } },
        };
        Content = new Column(Space.Medium)
        {
            waitingTitleText,
            joinCodeParent.Centered(),
            new Row(Space.Small, Align.Start) { plyerListParent.Grow(), plyerListParent2.Grow() },
            new Row(Space.Small)
            {
                numPlayers, Fee, Cards, Bots, new Spacer(), matchDurationText, changeMatchDurationBtn,
            },
            YearChooser,
            new Divider(),
            new Row(Space.Medium) { Leave, Guidelines, new Spacer(), Status, startGameButton },
        };
    }

    public Label waitingTitleText { get; } = new(TextRole.Figure) { TextAlign = Align.Center };
    public Well joinCodeParent { get; }
    public Label joinCodeText { get; } = new(TextRole.Title) { Name = "join-code", Color = Palette.Accent };
    public Button Share { get; } =
        new(ButtonRole.Secondary, "Share", Icons.ShareNetwork) { Name = "share", Compact = true };
    public Column plyerListParent { get; } = new(Space.Small);
    public Column plyerListParent2 { get; } = new(Space.Small);
    public Label numPlayers { get; } = new(TextRole.Strong) { Margin = new Insets(Right: Space.Small) };
    public Pill Fee { get; } = new("", Palette.Gold, Icons.Coins);
    public Pill Cards { get; } = new("", Palette.Violet, Icons.Cards);
    public Pill Bots { get; } = new("Bots fill free seats", Palette.Teal, Icons.Robot);
    public Label matchDurationText { get; } = new(TextRole.Strong) { Name = "duration" };

    public IconButton changeMatchDurationBtn { get; } =
        new(Icons.PencilSimple, size: Extent.ControlSmall) { Name = "change-duration" };

    public Well YearChooser { get; }
    public ToggleGroup yearButtons { get; }
    public Button ConfirmYear { get; } = new(ButtonRole.Primary, "Confirm") { Name = "confirm-year", Compact = true };
    public Button Leave { get; } =
        new(ButtonRole.Secondary, "Leave", Icons.SignOut) { Name = "leave", AnswersBack = true };
    public Button Guidelines { get; } = new(ButtonRole.Quiet, "Community Guidelines") { Name = "guidelines" };
    public Label Status { get; } = new(TextRole.Quiet);
    public Button startGameButton { get; } = new(ButtonRole.Accent, "Start Game", Icons.Play) { Name = "start-game" };

    /// <summary>
    /// Tab i stands for i + FewestYears years. WaitingRoom_Panel relies on that when it reads or
    /// sets SelectedIndex, so the tabs must stay in rising order without gaps.
    /// </summary>
    private Tab[] Years { get; } =
    [
        .. Enumerable.Range(MatchSettings.FewestYears, MatchSettings.MostYears)
            .Select(years => new Tab(LobbyRecords.Duration(years)) { Name = $"year-{years}" }),
    ];

    /// <summary>
    /// Makes a new widget at each call, and takes its height from PlayerData so that free and taken
    /// seats line up.
    /// </summary>
    public static Widget FreeSeat() => new Well
    {
        Height = PlayerData.RowHeight,
        Children =
        {
            new Row(Space.Small)
            {
                new Icon(Icons.UserPlus, Extent.IconLarge) { Tint = Palette.Quiet.Faded(0.5f), Width = Extent.Control },
                new Label(TextRole.Quiet, "Free seat"),
            },
        },
    };
}
