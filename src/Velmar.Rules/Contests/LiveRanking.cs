namespace Velmar.Rules;

/// <summary>The order of a contest's players while it runs. Prizes go by <see cref="ContestData.RankOf"/>.</summary>
public static class LiveRanking
{
    /// <summary>The highest score first; equal scores in the reverse of the order given.</summary>
    public static List<UserContest> HighestFirst(this IEnumerable<UserContest> contestants) =>
        [.. contestants.OrderBy(entry => entry.Score).Reverse()];

    /// <summary>The place, from 1, of the first entry that a score matches or beats; null if it is last.</summary>
    public static int? RankOfLiveScore(this List<UserContest> ranked, double score) =>
        ranked.FindIndex(entry => entry.Score <= score) is >= 0 and var index ? index + 1 : null;
}
