/*
 * Checks when milestones are reached, announced and collected. MilestoneDetectors receives game
 * events, updates counters and flags in the player record, and passes each newly reached milestone
 * to a callback, here the announced list. MilestoneCatalogue lists the milestones and pays their
 * rewards. A flag is -1 while locked and 0 once reached, so tests check either the flags or,
 * through Goals, the announced texts in order.
 */
using static Velmar.Rules.PlayerPortfolio;

namespace Velmar.Rules.Tests;

public sealed class MilestoneTests
{
    private readonly PlayerItems record = new();
    private readonly List<Milestone> announced = [];

    /// <summary>
    /// Builds new detectors on each use, so counts and streaks only last between calls if they are
    /// kept in the record.
    /// </summary>
    private MilestoneDetectors Detect => new(record, announced.Add);

    [Fact]
    public void Each_of_the_114_milestones_has_a_flag_of_its_own()
    {
        Assert.Equal(Enum.GetValues<MilestoneKind>(), MilestoneCatalogue.Categories.Select(category => category.Kind));
        // Reach succeeds only on a flag that is still locked. Two milestones sharing a flag would
        // make the second one fail and the count fall short of 114.
        Assert.Equal(114, MilestoneCatalogue.All.Count(milestone => milestone.Reach(record)));
        Assert.Equal(-1, record.vgThroughCash500);
    }

    [Fact]
    public void A_long_career_reaches_every_milestone_with_a_rule_once_and_collects_it_once()
    {
        var portfolio = Holding(50, AssetType.Equity, AssetType.ETF, AssetType.MutualFunds, AssetType.SavingsFD,
            AssetType.Commodities, AssetType.Bonds);
        // The remainders walk through years 0 to 5 of repeated journeys and through matches of 2
        // to 6 players, so that one loop feeds the rules for each year and match size.
        for (var round = 1; round <= 421; round++)
        {
            record.bullBearIndexUse = round;
            record.ContinusWinAgainstBot = round;
            Detect.DieRolled();
            Detect.TurnPlayed(round);
            Detect.InvestorTurnEnded(round % 6);
            Detect.HoursCompletedMileStone(60);
            Detect.BullBearUsed();
            Detect.BotJourneyEnded(won: true);
            Detect.MatchHosted(2 + (round % 5));
            Detect.MatchWon(2 + (round % 5));
            Detect.CheckIfInLeaderBoard(1);
            Detect.GoldBought(50);
            Detect.ReportShared();
            Detect.BugReported();
            Detect.SignedInWithGoogle();
            Detect.SignedInWithFacebook();
            Detect.YearEnded(40);
            Detect.EquityMoved(portfolio);
            Detect.EtfsMoved(portfolio);
            Detect.DerivativesMoved(portfolio);
            Detect.SavingsAtStop(portfolio, quarterCrossed: true);
            Detect.CommoditiesAtStop(portfolio, quarterCrossed: true);
            Detect.BondsAtStop(portfolio, quarterCrossed: true);
        }

        // None of the calls above reaches the venture capital milestones, so they are left out of
        // the expected list.
        var reachable = MilestoneCatalogue.All.Where(row => row.Kind != MilestoneKind.VentureCapital).ToList();
        Assert.Equal(reachable, announced.OrderBy(row => row.Kind).ThenBy(row => row.Position));
        Assert.Equal(6, record.totalPlaytimehours);

        // Read before the next assertion, because collecting happens while that assertion runs
        // through the query.
        var cash = record.portfolio.totalCash;
        Assert.Equal(reachable, MilestoneCatalogue.All.Where(row => row.Collect(record)));
        Assert.DoesNotContain(MilestoneCatalogue.All, row => row.Collect(record));
        Assert.Equal(cash + reachable.Sum(row => row.Cash), record.portfolio.totalCash);
        Assert.False(MilestoneCatalogue.AnyWaiting(record));
    }

    [Fact]
    public void Turns_must_pass_their_number_while_rolls_only_meet_it()
    {
        record.diceRolledCount = 29;
        Detect.DieRolled();
        Detect.TurnPlayed(20);
        // The roll makes 30 and meets that goal exactly, and the missed 10 is caught up with it.
        // Turn 20 announces nothing; the flag opens only at turn 21.
        Assert.Equal(["10 rolls", "30 rolls"], Goals());

        Detect.TurnPlayed(21);
        Assert.Equal(0, record.MarketHour20);
    }

    [Fact]
    public void A_retry_at_the_last_corner_counts_the_journey_once()
    {
        // Repeats year 5 after stepping back to 4.75, as a retry would. Only after a new start at
        // 0 does the next year count towards journey 2.
        foreach (var years in new[] { 0, 4.75f, 5, 4.75f, 5, 5 })
        {
            Detect.InvestorTurnEnded(years);
        }

        Assert.Equal(1, record.InvesterJourneyCount);
        Detect.InvestorTurnEnded(0);
        Detect.InvestorTurnEnded(1);
        Assert.Equal(["Journey 1, year 5", "Journey 2, year 1"], Goals());
    }

    [Fact]
    public void Purchases_yearly_profits_and_win_runs_mark_one_milestone_at_a_time()
    {
        record.ContinusWinAgainstBot = 4;
        record.winsOverBotCount = 9;
        Detect.GoldBought(500);
        Detect.GoldBought(10);
        // A year at +35% marks only the lowest open goal, +10%, and the next year at +20% marks
        // the following one. A win run already at 4 likewise marks just the first step of its row.
        Detect.YearEnded(35);
        Detect.YearEnded(20);
        Detect.BotJourneyEnded(won: true);

        Assert.Equal(["10 VG or more", "+10% in a year", "+20% in a year", "2 in a row"], Goals());
    }

    [Fact]
    public void Online_streaks_run_per_match_size_and_any_loss_ends_them_all()
    {
        Detect.MatchWon(2);
        Detect.MatchWon(3);
        Detect.MatchWon(6);
        Detect.MatchWon(2);
        Detect.MatchLost();
        // If the loss had spared the run for three players, this win would be its second and add
        // another goal.
        Detect.MatchWon(3);

        Assert.Equal(["2 wins, 2 players"], Goals());
    }

    [Fact]
    public void A_stop_without_the_holding_starts_its_quarters_again()
    {
        var bonds = Holding(0, AssetType.Bonds);
        Detect.BondsAtStop(bonds, quarterCrossed: true);
        Detect.BondsAtStop(bonds, quarterCrossed: false);
        Assert.Equal(1, record.havingBondsCount);

        // Without this reset the final corner would make two quarters. A stop that crosses no
        // corner, as above, neither adds to the count nor clears it.
        Detect.BondsAtStop(Holding(0), quarterCrossed: false);
        Detect.BondsAtStop(bonds, quarterCrossed: true);
        Assert.Equal(["1 quarter"], Goals());
    }

    [Theory]
    [InlineData(3, 8, 8, 8)]
    [InlineData(4, 0, 8, 8)]
    [InlineData(10, 0, 0, 8)]
    [InlineData(11, 0, 0, 0)]
    [InlineData(null, 0, 0, 0)]
    public void A_day_extends_only_the_streaks_its_rank_is_good_for(int? rank, int top3, int top5, int top10)
    {
        // Seven days at rank 1 bring each streak to 7, so the last day shows as 8 where it counts
        // and 0 where it breaks the streak. Rank 10 still counts for the top ten, and null, no
        // rank, ends all three.
        for (var day = 0; day < 7; day++)
        {
            Detect.CheckIfInLeaderBoard(1);
        }

        Detect.CheckIfInLeaderBoard(rank);

        Assert.Equal(top3, record.ContinousInLeadarBoardTop3DayCount);
        Assert.Equal(top5, record.ContinousInLeadarBoardTop5DayCount);
        Assert.Equal(top10, record.ContinousInLeadarBoardTop10DayCount);
    }

    [Fact]
    public void An_old_record_has_its_late_flags_opened_only_once()
    {
        record.vgThroughCash20 = 0;
        MilestoneCatalogue.SetSomeFirstTimeValueToLocked(record);
        Detect.YearEnded(10);
        // The second call must not lock firstTime10Overall again after the year has opened it, or
        // a reached milestone would be lost.
        MilestoneCatalogue.SetSomeFirstTimeValueToLocked(record);

        Assert.Equal((-1, 0), (record.vgThroughCash20, record.firstTime10Overall));
    }

    /// <summary>
    /// Gives each type one unit at the same profit; with no types the portfolio is empty, which
    /// stands for a stop without the holding.
    /// </summary>
    private static PlayerPortfolio Holding(float profit, params AssetType[] types) => new()
    {
        assetHoldings =
        [
            .. types.Select(type => new AssetHoldings { assetType = type, holdings = 1, profitPercentage = profit }),
        ],
    };

    private IEnumerable<string> Goals() => announced.Select(milestone => milestone.Goal);
}
