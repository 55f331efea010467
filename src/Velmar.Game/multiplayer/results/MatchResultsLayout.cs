/*
 * Arranges the results dialog out of controls that it exposes as properties, for
 * GameOverScreenMulti to fill and wire. The constructor puts the verdict on top, the podium beside
 * the ranking, and the player's own figures with the two buttons at the bottom. Property
 * initialisers run before the constructor's body, so the controls exist by the time they are
 * placed.
 */
namespace Velmar.Game;

/// <summary>The verdict, the podium, the whole ranking and the player's own prize.</summary>
internal sealed class MatchResultsLayout : Dialog
{
    public MatchResultsLayout() : base(width: Extent.SheetWidth)
    {
        Height = Extent.SheetHeight;
        var podium =
            new Row(Space.Small, Align.End) { Justify = Align.Center, Children = { Podium[1], Podium[0], Podium[2] } };
        var prize = new Row(Space.Tiny) { new Picture(Art.Brand.Coin).Square(Extent.Icon), coinsEarned };
        Content = new Column(Space.Medium)
        {
            new Column { headline, subtitle },
            new Row(Space.Huge) { podium.Grow(), Ranking.Grow() }.Grow(),
            new Divider(),
            new Row(Space.Huge)
            {
                new Stat("PLAYER", myName) { MaxWidth = Extent.ArtLarge },
                new Stat("YOUR PORTFOLIO", myPortfolio),
                new Stat("YOUR PRIZE", prize),
                new Spacer(),
                new Row(Space.Medium) { Share, Home },
            },
        };
    }

    public Label headline { get; } = new(TextRole.Display) { TextAlign = Align.Center };
    public Label subtitle { get; } = new(TextRole.Quiet) { TextAlign = Align.Center };
    /// <summary>
    /// The index is the rank counted from 0, the argument the place counted from 1, so Podium[0] is
    /// the step of place 1.
    /// </summary>
    public PodiumStep[] Podium { get; } = [new(1), new(2), new(3)];
    public Column Ranking { get; } = new(Space.Tiny);
    public Label myName { get; } = new(TextRole.Figure) { Ellipsis = true };
    public Label myPortfolio { get; } = new(TextRole.Figure);
    public Label coinsEarned { get; } = new(TextRole.Figure) { Name = "prize", Color = Palette.Accent };
    public Button Share { get; } = new(ButtonRole.Secondary, "Share", Icons.ShareNetwork) { Name = "share" };
    public Button Home { get; } = new(ButtonRole.Primary, "Home", Icons.House) { Name = "home" };
}
