namespace Velmar.Game;

/// <summary>The four ways into an online match.</summary>
internal sealed class MultiplayerMenuLayout : Column
{
    public MultiplayerMenuLayout() : base(Space.Large)
    {
        Padding = Insets.Symmetric(Space.Vast, Space.Huge);
        Children.Add(
        [
            new Row(Space.Medium) { Back, new Label(TextRole.Title, "Play Online").Grow(), new VGStatsDisplay() },
            new Spacer(),
            new Paragraph(
                TextRole.Quiet,
                "Two to six players share one market and one die. Everyone stakes Velmar Gold, and the biggest "
                + "portfolios take the prizes.",
                Align.Center),
            new Grid(4, Space.Large) { QuickMatch, PublicGames, Host, Private },
            new Spacer(),
        ]);
    }

    public IconButton Back { get; } = IconButton.Back();

    public Tile QuickMatch { get; } = Choice(
        "quick-match", Icons.Lightning, Palette.Orange, "Quick Match", "Take the first free seat at a public table.");

    public Tile PublicGames { get; } = Choice(
        "public-games", Icons.GlobeHemisphereEast, Palette.Teal, "Public Games", "Look through the open rooms.");

    public Tile Host { get; } = Choice(
        "host-game", Icons.Crown, Palette.Violet, "Host a Game", "Set the years, the stake and the power cards.");

    public Tile Private { get; } = Choice(
        "private-game", Icons.Key, Palette.Action, "Private Game", "Join your friends with their code.");

    private static Tile Choice(string name, Sprite icon, Ink color, string title, string text) =>
        new Tile { Name = name, Floats = true, Fill = Palette.CardFill, Radius = Corner.Large }
            .Padded(Insets.Symmetric(Space.Large, Space.Vast))
            .With(new Column(Space.Medium, Align.Center)
            {
                new IconBadge(icon, new Brush(color.Lighter(0.25f), color.Darker(0.15f)), Extent.Art),
                new Label(TextRole.Figure, title),
                new Paragraph(TextRole.Small, text, Align.Center),
            });
}
