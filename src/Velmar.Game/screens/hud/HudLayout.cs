namespace Velmar.Game;

/// <summary>The display over the board: figures in the corners, tools down the sides, the middle free.</summary>
internal sealed class HudLayout : Widget
{
    public HudLayout()
    {
        Padding = new Insets(Space.Large, HoldingsTicker.StripHeight + Space.Small, Space.Large, Space.Large);
        Gold = new Row(Space.Tiny) { new VGStatsDisplay(), Shop };
        Ranking = new Widget { Standings };
        var year = new YearProgressDisplay();
        Widget[] mostlyStill = [Ranking, Purse, Gold, year, Menu, Events, Ledger, Meter, Projects, Peek, Camera];
        Array.ForEach(mostlyStill, widget => widget.Cached = true);
        Children.Add(
        [
            new Column(Space.Medium, Align.Start)
            {
                Ranking,
                new Column(Space.Small) { Menu, Events, Ledger },
            }.At(Engine.Anchor.TopLeft),
            new Column(Space.Small, Align.End)
            {
                new Row(Space.Medium) { TradeClock, MatchClock, Gold, year },
                new Column(Space.Small) { Meter, Projects, Peek, Camera, Sound }
                    .Padded(new Insets(Right: Space.Small)),
            }.At(Engine.Anchor.TopRight),
            new Row(Space.Small) { Purse, PowerCards, Chat }.At(Engine.Anchor.BottomLeft),
            DieCorner.At(Engine.Anchor.BottomRight, new Insets(Bottom: -Space.Medium)),
            RewardFlight,
        ]);
    }

    /// <summary>The place of the standings, which an online match fills with its own ranking.</summary>
    public Widget Ranking { get; }

    public HudStandings Standings { get; } = new();

    public HudPurse Purse { get; } = new();

    public DieCorner DieCorner { get; } = new();

    public HudTool Menu { get; } = MascotTool();

    public HudTool Events { get; } = new("events", "Events", Icons.Newspaper);

    public HudTool Ledger { get; } = new("ledger", "Ledger", Icons.Receipt);

    public HudTool Meter { get; } = new("meter", "Bull/Bear", Icons.Gauge);

    public HudTool Projects { get; } = new("projects", "Projects", Icons.Buildings);

    public HudTool Peek { get; } = new("peek", "Peek", Icons.Eye);

    public HudTool PowerCards { get; } = new("Powers", new PowerCardButton());

    public HudTool Chat { get; } = new("Chat", new MatchChatButton());

    public HudTool Camera { get; } = new("reset-camera", "Camera", Icons.CameraRotate);

    public HudTool Sound { get; } =
        new("Sound", new SoundButton()) { Active = PlayerManager.Manager!.currentContestID.Length > 0 };

    /// <summary>The balance of Velmar Gold with the shop's button.</summary>
    public Row Gold { get; }

    public IconButton Shop { get; } =
        new(Icons.Plus, ButtonRole.Primary, Extent.ControlSmall) { Name = "shop", Radius = Corner.Full };

    public TradeClock TradeClock { get; } = new() { Name = "board-trade-clock" };

    public MatchClock MatchClock { get; } = new();

    public QuizRewardFlight RewardFlight { get; } = new();

    /// <summary>The width of the tools down the left side, which the in-game menu leaves uncovered.</summary>
    public static float LeftToolsWidth => Space.Large + Extent.ArtSmall;

    /// <summary>The mascot's key, which opens the in-game menu and closes it again.</summary>
    public static HudTool MascotTool()
    {
        var tool = new HudTool("menu", "Menu", Art.Mascot.Avatar);
        var mascot = tool.Button.Icon.Square(Extent.ControlSmall);
        mascot.Tint = Palette.White;
        return tool;
    }
}
