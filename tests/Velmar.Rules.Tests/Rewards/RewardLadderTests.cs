/*
 * Checks the daily reward and the invitation reward, which share the player record: an offer or
 * step is worked out from it, and claiming or marking writes back to it.
 */
namespace Velmar.Rules.Tests;

public sealed class RewardLadderTests
{
    private static readonly DateTime Noon = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// One day is 86,400 seconds: a second earlier there is no offer, and from 172,800 the ladder
    /// restarts at index 0.
    /// </summary>
    [Theory]
    [InlineData(86_399, null)]
    [InlineData(86_400, 3)]
    [InlineData(172_799, 3)]
    [InlineData(172_800, 0)]
    public void The_streak_goes_on_between_one_and_two_days_after_a_claim(int seconds, int? day)
    {
        var offer = DailyRewardLadder.OfferFor(new() { DailyRewardStreak = 3 }, Noon, Noon.AddSeconds(seconds));

        Assert.Equal(day, offer?.Day.Index);
    }

    [Fact]
    public void A_missed_day_leaves_the_leaderboard_streak_as_it_was()
    {
        var record = new PlayerItems { ContinousInLeadarBoardTop3DayCount = 5 };

        // Three days is too late, so the offer is the first day's and claiming it makes the streak
        // 1.
        DailyRewardLadder.Claim(record, DailyRewardLadder.OfferFor(record, Noon, Noon.AddDays(3))!, rank: null);

        Assert.Equal((1, 5), (record.DailyRewardStreak, record.ContinousInLeadarBoardTop3DayCount));
    }

    [Theory]
    [InlineData(0, 0, 0.01f)]
    [InlineData(3, 15, 0.25f)]
    [InlineData(10, 155, 0.9166f)]
    [InlineData(12, 155, 1f)]
    public void Invitations_pay_each_passed_step_once(int friends, int gold, float fill)
    {
        var record = new PlayerItems();
        // The list is taken before marking, so the sum covers the same steps.
        var due = InvitationLadder.Unpaid(record, friends).ToList();
        due.ForEach(step => InvitationLadder.MarkPaid(record, step));

        Assert.Equal((gold, fill), (due.Sum(step => step.Gold), InvitationLadder.FillFor(friends)));
        Assert.Empty(InvitationLadder.Unpaid(record, friends));
    }
}
