/*
 * Claims the daily reward over a run of simulated days and checks the ladder of amounts, a missed
 * day, a restart and a refusing server. ComeBackAfter moves the clock, restarts the game and
 * returns to the menu where the reward is offered. Claim presses the button and returns what was
 * paid, taking cash from the record and gold from the server.
 */
namespace Velmar.Game.Tests;

public sealed class DailyRewardTests : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly Player player = Player.Showing(() => []);

    public DailyRewardTests() => player.EnterRewardsMenu();

    private PlayerItems Record => player.Get(() => RewardPayments.Record);
    private bool IsOffered => player.Find<DailyRewardManager>().IsOpen;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_week_of_claims_climbs_the_ladder_and_a_missed_day_starts_it_again()
    {
        var week = new List<(double Cash, int Gold)> { Claim() };
        ComeBackAfter(Day / 2);
        Assert.False(IsOffered);

        for (var day = 2; day <= 9; day++)
        {
            // Half a day has already passed since the first claim, so the second needs only the
            // other half.
            ComeBackAfter(day == 2 ? Day / 2 : Day);
            week.Add(Claim());
        }

        // The ladder has seven steps, the last paying 10 gold and no cash; the eighth claim starts
        // again at 500.
        Assert.Equal([500, 750, 1000, 1500, 2000, 3000, 0, 500, 750], week.Select(paid => paid.Cash));
        Assert.Equal([0, 0, 0, 0, 0, 0, 10, 0, 0], week.Select(paid => paid.Gold));

        ComeBackAfter(2 * Day);
        Assert.Equal((500, 0), Claim());
    }

    [Fact]
    public void Restarting_before_a_claim_counts_the_day_on_the_leaderboard_once()
    {
        Claim();
        ComeBackAfter(Day);
        // A second start on the same day must not raise the count again.
        ComeBackAfter(TimeSpan.Zero);

        Assert.Equal((750, 0), Claim());
        Assert.Equal(1, Record.ContinousInLeadarBoardTop3DayCount);
    }

    [Fact]
    public void Nothing_is_offered_or_paid_while_the_server_refuses()
    {
        Claim();
        var cash = Record.portfolio.totalCash;
        player.WhileServerRefuses(() =>
        {
            player.Do(() => player.App.Scenes.Load(player.Scene));
            player.Settle();
            Assert.False(IsOffered);
        });

        ComeBackAfter(Day);
        player.WaitUntil(() => player.CanClick("claim"));
        player.WhileServerRefuses(() => player.Click("claim"));

        Assert.Equal((1, cash), (Record.DailyRewardStreak, Record.portfolio.totalCash));
        // The refused press moved neither streak nor cash, so the second step is still due.
        Assert.Equal((750, 0), Claim());
    }

    private void ComeBackAfter(TimeSpan absence)
    {
        player.Clock.Advance(absence);
        player.Restart();
        player.EnterRewardsMenu();
    }

    private (double Cash, int Gold) Claim()
    {
        var cash = Record.portfolio.totalCash;
        var gold = player.GoldOnServer;
        player.Click("claim", seconds: 10);
        // The differences are taken only after the offer has closed.
        player.WaitUntil(() => !IsOffered);
        return (Record.portfolio.totalCash - cash, player.GoldOnServer - gold);
    }
}
