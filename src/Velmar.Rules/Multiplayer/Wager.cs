namespace Velmar.Rules;

/// <summary>How the entry fees of an online match are shared out.</summary>
public static class Wager
{
    /// <summary>The prize of each rank position, first place first, for a match of that many seats.</summary>
    public static float[] Prizes(int seats, int fee)
    {
        float[] shares = seats switch
        {
            1 or 2 => [2],
            3 => [2, 1],
            4 => [2.5f, 1, 0.5f],
            5 => [2.5f, 1.5f, 1],
            6 => [3, 1.5f, 1, 0.5f],
            _ => [],
        };
        var ranks = Enumerable.Range(0, MatchSettings.MostPlayers);
        return [.. ranks.Select(rank => shares.ElementAtOrDefault(rank) * fee)];
    }
}
