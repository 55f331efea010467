/*
 * Builds the online menu as one column: a header row, a short explanation and a centered row of
 * four doors, with spacers above and below the middle part. It wires no clicks itself; the panel
 * that owns the layout attaches handlers to the exposed controls.
 */
namespace Velmar.Game;

/// <summary>The four ways into an online match.</summary>
internal sealed class MultiplayerMenuLayout : Column
{
    public MultiplayerMenuLayout() : base(Space.Large)
    {
        Padding = Space.Huge;
        // Property initializers run before the constructor body, so Back and the four doors
        // already exist here. Assigning them after this call would put nulls into the rows.
        Children.Add(
        [
            new Row(Space.Medium) { Back, new Label(TextRole.Title, "Play Online").Grow(), new VGStatsDisplay() },
            new Spacer(),
            new Paragraph(
                TextRole.Quiet,
                "Two to six players share one market and one die. Everyone stakes Velmar Gold, and the biggest "
                + "portfolios take the prizes.",
                Align.Center),
            new Row(Space.Large) { QuickMatch, PublicGames, Host, Private }.Centered(),
            new Spacer(),
        ]);
    }

    public IconButton Back { get; } = IconButton.Back();

    public Door QuickMatch { get; } =
        Choice("quick-match", Art.States.Clock, "Quick Match", "Take the first free seat at a table.", Palette.Orange);

    public Door PublicGames { get; } =
        Choice("public-games", Art.States.Search, "Public Games", "Look through the open rooms.", Palette.Teal);

    public Door Host { get; } =
        Choice("host-game", Art.Market.Crown, "Host a Game", "Set the years, stake and power cards.", Palette.Violet);

    public Door Private { get; } =
        Choice("private-game", Art.States.Invite, "Private Game", "Join your friends with their code.", Palette.Action);

    /// <summary>
    /// Static because property initializers cannot call instance methods.
    /// </summary>
    private static Door Choice(string name, Sprite picture, string title, string text, Ink color) =>
        new(picture, title, text, color) { Name = name, Width = Door.NarrowWidth };
}
