/*
 * Arranges the character dialog: the turning figure between its arrows on one side, and the
 * player's name, the ability bars and the Select button on the other. It holds no behaviour of its
 * own; PlayerSelection_Panel wires the buttons and fills in the labels, picture and bars through
 * the properties.
 */
namespace Velmar.Game;

/// <summary>A character between two arrows, beside its portrait and its abilities.</summary>
internal sealed class CharacterLayout : Dialog
{
    private const float PreviewWidth = 440;
    private const float PreviewHeight = 560;

    /// <summary>
    /// The content can use the buttons, labels and bars because property initializers run before
    /// the constructor body.
    /// </summary>
    public CharacterLayout() : base("Choose your character", Extent.DialogWide, closable: true) =>
        Content = new Row(Space.Huge, Align.Fill)
        {
            new Row(Space.Medium) { Left, Preview.Sized(PreviewWidth, PreviewHeight), Right },
            new Column(Space.Medium)
            {
                new Row(Space.Medium) { avatarUI.Square(Extent.ArtSmall), new Column { PlayerName, Ordinal }.Grow() },
                new Well
                {
                    new Column(Space.Medium)
                    {
                        Ability("Leadership", Icons.Crown, leaderShipBar),
                        Ability("Risk", Icons.Lightning, riskBar),
                        Ability("Intelligence", Icons.GraduationCap, intelligenceBar),
                    }.At(new Anchor(Align.Fill, Align.Center)),
                }.Grow(),
                Select,
            }.Grow(),
        };

    public FigurePreview Preview { get; } = new();

    public IconButton Left { get; } = new(Icons.CaretLeft) { Name = "previous-character", Radius = Corner.Full };

    public IconButton Right { get; } = new(Icons.CaretRight) { Name = "next-character", Radius = Corner.Full };

    public Picture avatarUI { get; } = new();

    public Label PlayerName { get; } = new(TextRole.Figure) { Ellipsis = true };

    /// <summary>Which of the characters is shown.</summary>
    public Label Ordinal { get; } = new(TextRole.Small);

    public ProgressBar leaderShipBar { get; } = new();

    /// <summary>
    /// The fill has to be set in the initializer, since Ability reads it while the constructor
    /// builds the rows.
    /// </summary>
    public ProgressBar riskBar { get; } = new() { Fill = Palette.FallFill };

    public ProgressBar intelligenceBar { get; } = new() { Fill = Palette.ActionFill };

    public Button Select { get; } = new(ButtonRole.Accent, "Select", Icons.Check) { Name = "select-character" };

    /// <summary>
    /// Tints the icon with the bar's own fill so that the two match. The colour is read once, so a
    /// fill assigned later would not reach the icon.
    /// </summary>
    private static Column Ability(string name, Sprite icon, ProgressBar bar) => new(Space.Tiny)
    {
        new Row(Space.Tiny) { new Icon(icon, Extent.IconSmall) { Tint = bar.Fill }, new Label(TextRole.Small, name) },
        bar,
    };
}
