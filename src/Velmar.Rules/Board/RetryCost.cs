namespace Velmar.Rules;

/// <summary>The price in Velmar Gold of undoing a move, by the number of such retries already made.</summary>
public static class RetryCost
{
    private const int QuarterStep = 10;
    private const int MostDoublings = 30;

    /// <summary>2, 4, 8 and so on.</summary>
    public static int OfTurn(int made) => 1 << Math.Clamp(made + 1, 1, MostDoublings);

    /// <summary>10, 20, 30 and so on.</summary>
    public static int OfQuarter(int made) => QuarterStep * (made + 1);
}
