/*
 * Arranges the board and exposes its parts, but sets no scores and hooks up no clicks; both are
 * left to the code that owns it. The property initializers create the parts, and the constructor
 * places them in the header, a two-column body and a row of buttons.
 */
namespace Velmar.Game;

/// <summary>The look of the board that ends a contest game: the leader on the left, the player's game beside.</summary>
internal sealed class ContestResultLayout : Dialog
{
    private const float LeaderWidth = 380;
    private const float ClockWidth = 132;

    public ContestResultLayout() : base("Contest Result", Extent.DialogWide - Extent.Art, closable: true)
    {
        // Assigned inside the call, so that the row which goes into the header is also kept as
        // Clock and can be switched as a whole, caption and icon included.
        AddToHeader(Clock = new Row(Space.Tiny)
        {
            new Label(TextRole.Small, "Ends in"),
            new Icon(Icons.Timer) { Tint = Palette.Orange },
            timeRemainingText,
        });
        var leader = new Column(Space.Hair, Align.Center)
        {
            new Picture(Art.Market.Trophy).Square(Extent.Art),
            new Label(TextRole.Caption, "In the lead"),
            LeaderName,
            LeaderScore,
        };
        // The confetti is a sibling of the column and not one of its rows, so it adds no row or
        // gap to the board.
        Content = new Widget
        {
            new Column(Space.Large)
            {
                new Row(Space.Large, Align.Fill)
                {
                    // The leader keeps a fixed width, and the player's side grows into what is
                    // left.
                    new Well { leader.Centered() }.Sized(LeaderWidth),
                    new Column(Space.Small)
                    {
                        new Stat("Your highest score", YourhighestScore),
                        Player1,
                        Player2,
                        new Row(Space.Small) { Remark.Grow(), Resend },
                    }.Grow(),
                },
                new Row(Space.Medium) { BackToEarn.Grow(), Retry.Grow() },
            },
            Confetti,
        };
    }

    public Row Clock { get; }
    /// <summary>
    /// The fixed width keeps the caption and icon beside it from shifting as the digits change.
    /// </summary>
    public ContestCountdown timeRemainingText { get; } = new(TextRole.Strong) { Width = ClockWidth };
    public Label LeaderName { get; } = new(TextRole.Figure) { Ellipsis = true };
    public Label LeaderScore { get; } = new(TextRole.Figure) { Color = Palette.Accent };
    public Label YourhighestScore { get; } = new(TextRole.Display) { Name = "best-score" };
    /// <summary>
    /// Both rows start without the mark of the player's own line; it has to be set through
    /// ThisIsMyPlayer.
    /// </summary>
    public PlayerScoreRank Player1 { get; } = new();
    public PlayerScoreRank Player2 { get; } = new();
    public Paragraph Remark { get; } = new(TextRole.Small) { Name = "remark" };
    public Button Resend { get; } = new(ButtonRole.Primary, "Send again") { Name = "resend", Compact = true };
    public Button BackToEarn { get; } = new(ButtonRole.Secondary, "Back to contests") { Name = "back-to-earn" };
    public Button Retry { get; } = new(ButtonRole.Accent, "Retry", Icons.ArrowClockwise) { Name = "retry-contest" };
    public Confetti Confetti { get; } = new();
}
