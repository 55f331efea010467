/*
 * Builds the profile dialog: the avatar on one side, and on the other the name, the ID, three
 * figures and two rows of buttons. The labels, pictures and buttons are made by property
 * initialisers, which run before the constructor body places them in the tree. PlayerProfilePanel
 * holds this layout, attaches the click handlers, writes the texts and sprites, and decides which
 * button row is active.
 */
namespace Velmar.Game;

/// <summary>The player's character beside their name and figures.</summary>
internal sealed class PlayerProfileLayout : Dialog
{
    public PlayerProfileLayout() : base("Profile", Extent.DialogWide - Extent.Art, closable: true)
    {
        AddToHeader(new VGStatsDisplay());
        // Both rows must be assigned before Content, which adds them as children. They sit one
        // under the other and neither is hidden here; OpenPlayerStats and OpenEditPanel in
        // PlayerProfilePanel keep just one of them active.
        Actions = new Row(Space.Medium) { Edit.Grow(), Invite.Grow() };
        editPanel = new Row(Space.Small) { BackToProfile, ChangeName.Grow(), ChangeCharacter.Grow() };
        Content = new Row(Space.Large, Align.Fill)
        {
            new Well { Avatar }.Sized(Extent.ArtLarge),
            new Column(Space.Large)
            {
                new Row(Space.Medium) { AvatarFace, new Column { playerNameText, playerIDText }.Grow() },
                new Row(Space.Small)
                {
                    Figure(Icons.DiceFive, Palette.Action, "Matches", TotalMatches).Grow(),
                    Figure(Icons.Trophy, Palette.Gold, "Wins", WinsText).Grow(),
                    Figure(Icons.ChartLineUp, Palette.Green, "Highest score", HighScoreTxt).Grow(2),
                },
                Actions,
                editPanel,
            }.Grow(),
        };
    }

    public Picture Avatar { get; } = new() { Height = Extent.ArtLarge + Extent.Control };
    public Picture AvatarFace { get; } = new Picture().Square(Extent.ArtSmall);
    public Label playerNameText { get; } = new(TextRole.Title) { Ellipsis = true };
    public Label playerIDText { get; } = new(TextRole.Quiet);
    public Label TotalMatches { get; } = new(TextRole.Figure);
    public Label WinsText { get; } = new(TextRole.Figure);
    public Label HighScoreTxt { get; } = new(TextRole.Figure);

    public Row Actions { get; }
    public Button Edit { get; } = new(ButtonRole.Primary, "Edit", Icons.PencilSimple) { Name = "edit-profile" };
    public Button Invite { get; } = new(ButtonRole.Secondary, "Invite friends", Icons.UserPlus) { Name = "invite" };

    public Row editPanel { get; }
    public IconButton BackToProfile { get; } = IconButton.Back();
    public Button ChangeName { get; } = new(ButtonRole.Primary, "Change name") { Name = "change-name" };
    public Button ChangeCharacter { get; } = new(ButtonRole.Primary, "Character") { Name = "change-character" };

    /// <summary>
    /// The caller passes in the value label and keeps it as a property, so a figure can change
    /// later by setting its text, without rebuilding the tile.
    /// </summary>
    private static Well Figure(Sprite icon, Ink color, string caption, Label value) => new(Space.Small)
    {
        new Column(Space.Hair, Align.Center)
        {
            new Icon(icon, Extent.IconLarge) { Tint = color },
            new Stat(caption, value, Align.Center),
        },
    };
}
