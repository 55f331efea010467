namespace Velmar.Rules;

public enum Leader
{
    Player,
    Opponent,
}

/// <summary>Notices when the lead changes hands between the player and the opponent.</summary>
public sealed class LeadWatch
{
    private Leader? announced;

    /// <summary>Who has just taken the lead in the race against the computer, judged as its verdict is.</summary>
    public Leader? NewLeader(PlayerPortfolio player, BotPortfolio opponent) =>
        NewLeader(player.RaceScore(), opponent.RaceScore());

    /// <summary>Who has just taken the lead; null on a tie or when the leader is the same as before.</summary>
    public Leader? NewLeader(double playerScore, double opponentScore)
    {
        var leader = playerScore > opponentScore ? Leader.Player : Leader.Opponent;
        if (playerScore == opponentScore || leader == announced)
        {
            return null;
        }

        announced = leader;
        return leader;
    }
}
