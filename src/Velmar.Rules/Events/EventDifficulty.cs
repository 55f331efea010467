namespace Velmar.Rules;

/// <summary>The further the player is ahead of the opponent, the harder the events that are asked for.</summary>
public static class EventDifficulty
{
    /// <summary>Asked for in an online match, where events of every difficulty come.</summary>
    public const int Any = 3;

    /// <summary>The gap between the two sides' holdings beyond which the difficulty moves.</summary>
    private const double ClearLead = 15_000;

    /// <summary>The next level, at most one step from the last.</summary>
    public static int Adapt(int level, PlayerPortfolio player, BotPortfolio opponent) =>
        (player.PortfolioValue - opponent.PortfolioValue) switch
        {
            > ClearLead => Math.Min(level + 1, (int)Difficulty.High),
            < -ClearLead => Math.Max(level - 1, (int)Difficulty.Low),
            _ => level,
        };
}
