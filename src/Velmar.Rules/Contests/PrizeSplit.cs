namespace Velmar.Rules;

/// <summary>The five prize amounts of a contest. The fourth goes to each of the ranks 4 to 10.</summary>
public readonly record struct PrizeSplit(int First, int Second, int Third, int Fourth, int Fifth)
{
    /// <summary>A contest with at most this many slots pays its third prize to everyone after the second.</summary>
    public const int SmallContestSlots = 10;

    /// <summary>The last rank that earns the fourth prize.</summary>
    public const int LastTopRank = 10;

    private const int MediumContestSlots = 50;
    private const int RanksSharingFourthPrize = 7;
    private const double ThirdShare = 0.04;
    private const double FourthShare = 0.11;
    private const int ConsolationPrize = 10;

    /// <summary>Splits a pool. Every amount is truncated to a whole number.</summary>
    public static PrizeSplit Of(double pool, int slots) => slots switch
    {
        <= SmallContestSlots => new((int)(pool * 0.5), (int)(pool * 0.3), Third: 30, Fourth: 20, Fifth: 20),
        <= MediumContestSlots => Banded(pool, firstShare: 0.4, secondShare: 0.2),
        _ => Banded(pool, firstShare: 0.35, secondShare: 0.15),
    };

    private static PrizeSplit Banded(double pool, double firstShare, double secondShare) => new(
        (int)(pool * firstShare),
        (int)(pool * secondShare),
        (int)(pool * ThirdShare),
        (int)(pool * FourthShare / RanksSharingFourthPrize),
        ConsolationPrize);
}
