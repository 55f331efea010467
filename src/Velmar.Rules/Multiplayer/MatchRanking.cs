namespace Velmar.Rules;

/// <summary>Who leads an online match, and what the bots in it are worth.</summary>
public static class MatchRanking
{
    public const double OpeningTotal = Money.StartingCash;

    /// <summary>Far beyond what five years can earn; a larger reported total is not a real one.</summary>
    public const double LargestTotal = 1e15;

    private const float WeakestBot = 0.75f;
    private const float StrongestBot = 0.9f;

    /// <summary>The seats from the highest total to the lowest. Of two equal totals the lower seat leads.</summary>
    public static int[] GetSortedIndicesDescending(IReadOnlyList<double> totals) =>
        [.. Enumerable.Range(0, totals.Count).OrderByDescending(seat => totals[seat])];

    public static bool IsPlausible(double total) => Math.Abs(total) <= LargestTotal;

    /// <summary>A bot's new total: a little behind the last of the players, whatever they do.</summary>
    public static double DrawBotTotal(double reference, Random random)
    {
        var low = (float)reference * WeakestBot;
        var high = (float)reference * StrongestBot;
        var drawn = low + ((high - low) * random.NextSingle());
        return MathF.Round(drawn * 100) / 100;
    }
}
