namespace Velmar.Rules;

/// <summary>One step of the daily reward's ladder.</summary>
/// <param name="Index">0 for the first day.</param>
/// <param name="Fill">Where the ladder's progress bar reaches it.</param>
public sealed record DailyReward(int Index, int Cash, int Gold, float Fill);

/// <summary>A daily reward that is due.</summary>
/// <param name="ContinuesStreak">False on a first claim and after a missed day.</param>
public sealed record DailyRewardOffer(DailyReward Day, bool ContinuesStreak);

/// <summary>The seven-day ladder: a reward a day, starting over after the seventh or after a missed day.</summary>
public static class DailyRewardLadder
{
    public static readonly TimeSpan Interval = TimeSpan.FromDays(1);

    private static readonly TimeSpan StreakLapse = 2 * Interval;

    public static IReadOnlyList<DailyReward> Days { get; } =
    [
        new(0, Cash: 500, Gold: 0, Fill: 0.07f),
        new(1, Cash: 750, Gold: 0, Fill: 0.21f),
        new(2, Cash: 1000, Gold: 0, Fill: 0.36f),
        new(3, Cash: 1500, Gold: 0, Fill: 0.5f),
        new(4, Cash: 2000, Gold: 0, Fill: 0.64f),
        new(5, Cash: 3000, Gold: 0, Fill: 0.79f),
        new(6, Cash: 0, Gold: 10, Fill: 1),
    ];

    /// <summary>What is due now, if anything. Looking changes nothing: only a claim does.</summary>
    /// <param name="lastClaim">The zero date-time for a player who has never claimed.</param>
    public static DailyRewardOffer? OfferFor(PlayerItems record, DateTime lastClaim, DateTime now)
    {
        var waited = now - lastClaim;
        if (waited < Interval)
        {
            return null;
        }

        return waited < StreakLapse
            ? new(Days[Math.Clamp(record.DailyRewardStreak, 0, Days.Count - 1)], ContinuesStreak: true)
            : new(Days[0], ContinuesStreak: false);
    }

    /// <summary>
    /// Books a claim in the record: its cash, the next step and a day on the leaderboard. Gold is the server's to pay.
    /// </summary>
    /// <param name="rank">The player's leaderboard rank from 1, or none.</param>
    public static void Claim(PlayerItems record, DailyRewardOffer offer, int? rank)
    {
        if (offer.Day.Cash > 0)
        {
            record.portfolio.AddCash(offer.Day.Cash);
        }

        record.DailyRewardStreak = (offer.Day.Index + 1) % Days.Count;
        if (offer.ContinuesStreak)
        {
            new MilestoneDetectors(record).CheckIfInLeaderBoard(rank);
        }
    }
}
