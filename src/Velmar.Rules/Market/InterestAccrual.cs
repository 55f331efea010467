using static Velmar.Rules.GameCalendar;

namespace Velmar.Rules;

/// <summary>A deposit or a bond, of the player or of the opponent, as the interest it earns sees it.</summary>
public interface IEarnsInterest
{
    /// <summary>The value credited at the last corner, with the trades since.</summary>
    ref double Credited { get; }

    /// <summary>The credited value with the interest accrued since the last corner; 0 before any has accrued.</summary>
    ref double Running { get; }

    /// <summary>
    /// The tile counter up to which the interest has accrued; <see cref="InterestAccrual.UnknownStep"/> in a holding
    /// saved before the counter was kept.
    /// </summary>
    ref int InterestStep { get; }

    /// <summary>The counter on which such an older holding began to earn, if it is known; else 0.</summary>
    int OpeningStep { get; }
}

/// <summary>
/// How deposits and bonds earn, on both sides alike: their yearly rate for every tile held, simple within a quarter
/// on the credited value, and credited at each corner, where it compounds. Tiles count on the pawn's counter, which
/// stops, trades and corners all pass.
/// </summary>
public static class InterestAccrual
{
    public const int UnknownStep = -1;

    /// <summary>Adds the interest of the tiles walked since the last accrual to the running value.</summary>
    public static void Accrue(IEarnsInterest holding, float rateOfInterest, int step)
    {
        holding.Running = RunningValueAt(holding, step, rateOfInterest);
        holding.InterestStep = step;
    }

    /// <summary>The interest that a corner on <paramref name="step"/> credits.</summary>
    public static double DueAt(IEarnsInterest holding, int step, float rateOfInterest) =>
        Money.Round(RunningValueAt(holding, step, rateOfInterest) - holding.Credited);

    /// <summary>Credits the interest accrued up to the corner.</summary>
    /// <returns>What was credited, in per cent of the value before it.</returns>
    public static float Credit(IEarnsInterest holding, float rateOfInterest, int step)
    {
        Accrue(holding, rateOfInterest, step);
        var before = holding.Credited;
        holding.Credited = holding.Running;
        return (float)Money.Round(Money.ChangeInPercent(before, holding.Credited));
    }

    /// <summary>What has accrued since the last corner, which the next one credits.</summary>
    public static double Accrued(IEarnsInterest holding) =>
        holding.Running != 0 ? Math.Max(0, Money.Round(holding.Running - holding.Credited)) : 0;

    /// <summary>Adds money that earns from now on. Accrue first, so that what was there has earned up to now.</summary>
    public static void TopUp(IEarnsInterest holding, double amount)
    {
        holding.Credited += amount;
        if (holding.Running != 0)
        {
            holding.Running += amount;
        }
    }

    /// <summary>
    /// Takes money out, down to what remains of the credited value. What is taken carries its share of the interest
    /// accrued so far, and what remains keeps its own. Accrue first.
    /// </summary>
    /// <returns>The interest that what was taken had earned.</returns>
    public static double TakeOut(IEarnsInterest holding, double remaining) =>
        TakeOut(holding, remaining, KeptShare(remaining, holding.Credited));

    /// <summary>Takes units out, each with its share of the value and of the interest accrued so far.</summary>
    /// <inheritdoc cref="TakeOut(IEarnsInterest, double)"/>
    public static double TakeOutUnits(IEarnsInterest holding, int held, int sold)
    {
        var kept = KeptShare(held - sold, held);
        return TakeOut(holding, holding.Credited * kept, kept);
    }

    /// <summary>The share of a holding, in units or in money, that stays when it goes down to what remains.</summary>
    public static double KeptShare(double remaining, double held) =>
        held > 0 ? Math.Clamp(remaining / held, 0, 1) : 0;

    /// <summary>
    /// The interest that goes with what is taken out of a holding: what it has earned, less what the share that
    /// stays keeps, which is rounded to the cent. A quote and the sale itself both count it so.
    /// </summary>
    public static double InterestTakenOut(double earned, double kept) =>
        Money.Round(earned - KeptInterest(earned, kept));

    private static double TakeOut(IEarnsInterest holding, double remaining, double kept)
    {
        var earned = Accrued(holding);
        holding.Credited = remaining;
        if (holding.Running != 0)
        {
            holding.Running = remaining + KeptInterest(earned, kept);
        }

        return InterestTakenOut(earned, kept);
    }

    private static double KeptInterest(double earned, double kept) => Money.Round(earned * kept);

    private static double RunningValueAt(IEarnsInterest holding, int step, float rateOfInterest)
    {
        var credited = holding.Credited;
        var (running, from) = holding.InterestStep == UnknownStep
            ? (0.0, LegacyInterestStep(holding, step))
            : (holding.Running, holding.InterestStep);

        // Every corner accrues, so no more than a quarter can be due.
        var tiles = Math.Min(Track.Wrap(step - from), TilesPerQuarter);
        var interest = Money.Percent(credited, rateOfInterest * tiles / TilesPerYear);
        return Money.Round((running != 0 ? running : credited) + interest);
    }

    // A holding saved before it kept its counter earns for the whole quarter, or since it was opened in it. What it
    // had accrued at the old pace is dropped, so that no tile is paid twice.
    private static int LegacyInterestStep(IEarnsInterest holding, int step) =>
        holding.OpeningStep != 0 ? holding.OpeningStep : QuarterStart(step);

    // The counter of the corner that began the quarter: the pawn's counter is its tile + 1, and a corner's counter
    // belongs to the quarter that it ends.
    private static int QuarterStart(int step) => Track.CornerOf(step - 2) + 1;
}
