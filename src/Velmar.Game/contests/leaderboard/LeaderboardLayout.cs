/*
 * Builds a sheet whose two rankings share one content area, with the countdown and the tabs in its
 * header. It switches nothing itself: Leaderboard_Panel reads the tabs and sets which page is
 * active and whether the countdown shows.
 */
namespace Velmar.Game;

/// <summary>The two rankings under their tabs.</summary>
internal sealed class LeaderboardLayout : Sheet
{
    public LeaderboardLayout() : base("Leaderboard")
    {
        // Starts switched on, which makes the all-time ranking the first choice.
        var globalTab = new Tab("All time", Icons.GlobeHemisphereEast) { Name = "global", IsOn = true };
        Tabs = new ToggleGroup(globalTab, WeeklyTab);
        Countdown = new Row(Space.Small) { new Icon(Icons.Timer) { Tint = Palette.Accent }, remainingTimeText };
        AddToHeader(Countdown);
        AddToHeader(new Row(Space.Small) { globalTab, WeeklyTab });
        Content = new Widget { GlobalLeaderBoard, WeeklyLeaderBoard };
    }

    public Tab WeeklyTab { get; } = new("This week", Icons.ClockCountdown) { Name = "weekly" };
    public ToggleGroup Tabs { get; }
    public Widget Countdown { get; }
    public Label remainingTimeText { get; } = new(TextRole.Caption) { Color = Palette.Text };
    public RankingPage GlobalLeaderBoard { get; } = new();
    public RankingPage WeeklyLeaderBoard { get; } = new();
}
