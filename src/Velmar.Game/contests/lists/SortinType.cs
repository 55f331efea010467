namespace Velmar.Game;

/// <summary>The order of a contest list.</summary>
internal enum SortinType
{
    Recommended,
    NewContest,
    LowToHigh,
    HighToLow,

    /// <summary>The room list's view of the practice contests, the last listed first.</summary>
    Practice,
}

/// <summary>Applies the player's choices to a list of contests.</summary>
internal static class ContestChoices
{
    /// <summary>The running contests of a kind. <see cref="MatchType.All"/> stands for all the paid kinds.</summary>
    public static IEnumerable<ContestData> Running(
        this IEnumerable<ContestData> contests, MatchType kind, DateTime now) => contests.Where(
        contest => contest.IsRunning(now) && (kind == MatchType.All ? !contest.IsPractice : contest.Kind == kind));

    /// <summary>Sorts stably. Each list has its own idea of a contest's time and price.</summary>
    public static IEnumerable<ContestData> InOrder(
        this IEnumerable<ContestData> contests,
        SortinType order,
        Func<ContestData, string> time,
        Func<ContestData, int> price) => order switch
        {
            SortinType.NewContest => contests.OrderBy(contest => ContestData.DateTimeParsing(time(contest), default)),
            SortinType.LowToHigh => contests.OrderBy(price),
            SortinType.HighToLow => contests.OrderByDescending(price),
            SortinType.Practice => contests.Reverse(),
            _ => contests.OrderBy(contest => contest.Kind),
        };
}
