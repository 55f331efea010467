namespace Velmar.Rules;

/// <summary>Where the pawn stood and what the player owned before the last turn and the last quarter.</summary>
public sealed class RetryData
{
    public int lastTurnWayPoint;
    public int lastQuarterWayPoint;
    public PlayerPortfolio lastTurnPortfolio = new();
    public PlayerPortfolio lastQuarterPortfolio = new();
}
