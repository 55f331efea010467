namespace Velmar.Rules;

/// <summary>What a player pays to choose a rival or to spy on one, in Velmar Gold.</summary>
public static class RivalPrices
{
    public const int Challenge = 2;

    private const int PeekStep = 10;

    /// <summary>10 for a journey's first look at the opponent's portfolio, then 20, 30 and so on.</summary>
    public static int Peek(int looksTaken) => PeekStep * (looksTaken + 1);
}
