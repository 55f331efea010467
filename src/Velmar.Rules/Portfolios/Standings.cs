namespace Velmar.Rules;

/// <summary>The ranking that the in-game standings show.</summary>
public static class Standings
{
    /// <summary>
    /// What a race against the computer opponent is ranked on, as its verdict is: the holdings. Cash that was never
    /// invested does not count.
    /// </summary>
    public static double RaceScore(this PlayerPortfolio portfolio) => portfolio.PortfolioValue;

    /// <inheritdoc cref="RaceScore(PlayerPortfolio)"/>
    public static double RaceScore(this BotPortfolio portfolio) => portfolio.PortfolioValue;

    /// <summary>Richest first; equal rows keep their order.</summary>
    public static IEnumerable<T> Order<T>(IEnumerable<T> rows, Func<T, double> total) => rows.OrderByDescending(total);

    /// <summary>The rank shown on the row at a position, counted from 0.</summary>
    /// <param name="contest">Where the player stands in the contest, when this is a contest game.</param>
    public static int Rank(int position, bool guided, ContestStanding? contest = null) => contest switch
    {
        _ when guided || position == 0 => 1,
        { BeatsTopScore: true } => 2,
        { } standing => standing.Rank,
        null => position + 1,
    };
}

/// <summary>The player's place among all the entries of a contest.</summary>
public readonly record struct ContestStanding(int Rank, bool BeatsTopScore);
