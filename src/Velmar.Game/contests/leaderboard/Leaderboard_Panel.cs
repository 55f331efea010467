/*
 * Fills both rankings from the lists PlayFabManager holds at the moment of opening, and shows the
 * one whose tab is on. Tab changes only switch visibility, while the fixed step keeps the
 * countdown current.
 */
namespace Velmar.Game;

/// <summary>The best Investors of all time and of this week, and how long the week has left.</summary>
internal sealed class Leaderboard_Panel : Panel<LeaderboardLayout>
{
    public Leaderboard_Panel()
    {
        Layout.Close.Clicked += CloseClick;
        Layout.Tabs.Selected += _ => ChangeScreen();
    }

    private TimeSpan TimeInterval => WeeklyReset.Next(App.Clock.GetUtcNow()) - App.Clock.GetUtcNow();

    public override void ShowPanel()
    {
        if (Open())
        {
            var backend = PlayFabManager.Manager!;
            Layout.GlobalLeaderBoard.Fill(backend.globallyPlayers);
            Layout.WeeklyLeaderBoard.Fill(backend.weeklyGoballyPlayers);
            // Matches the visible page to the tab without waiting for a tab click.
            ChangeScreen();
        }
    }

    public void ChangeScreen()
    {
        var weekly = Layout.WeeklyTab.IsOn;
        Layout.GlobalLeaderBoard.Active = !weekly;
        Layout.WeeklyLeaderBoard.Active = weekly;
        Layout.Countdown.Active = weekly;
    }

    public void CloseClick() => CloseAudibly();

    protected override void OnFixedStep()
    {
        if (IsOpen)
        {
            var left = TimeInterval;
            // Seconds are dropped: 1 day, 2 hours, 3 minutes and 59 seconds read "1D 2H 3M".
            Layout.remainingTimeText.Text = $"Remaining Time\n{left.Days}D {left.Hours}H {left.Minutes}M";
        }
    }
}
