using static Velmar.Rules.GameCalendar;
using static Velmar.Rules.PlayerPortfolio;

namespace Velmar.Rules;

/// <summary>What a stop, a corner, a card or inflation does to one of the player's holdings.</summary>
public static class HoldingArithmetic
{
    /// <summary>The multiplier in force. A holding obeys the event even before the player is shown events.</summary>
    public static float GetMultiplier(this AssetHoldings holding, Catalogues catalogues, Event currentEvent) =>
        currentEvent.ImpactFor(holding.name)?.newMultiplier ?? holding.GetOriginalMultiplier(catalogues);

    public static float GetOriginalMultiplier(this AssetHoldings holding, Catalogues catalogues) =>
        catalogues.FindByName(holding.assetType, holding.name)?.OriginalMultiplier ?? 0;

    /// <summary>The yearly rate of interest in force.</summary>
    public static float GetRate(this AssetHoldings holding, Catalogues catalogues, Event currentEvent) =>
        currentEvent.ImpactFor(holding.name)?.newRateOfInterest ?? holding.GetOriginalRateOfInterest(catalogues);

    public static float GetOriginalRateOfInterest(this AssetHoldings holding, Catalogues catalogues) =>
        catalogues.FindByName(holding.assetType, holding.name)?.OriginalRateOfInterest ?? 0;

    /// <summary>What a venture-capital stake pays out on a rising tile; 0 for other kinds.</summary>
    public static double CashInflow(this AssetHoldings holding) =>
        holding.assetType == AssetType.VentureCapital ? Money.Percent(holding.investment, holding.cashInFlow) : 0;

    /// <summary>The stop's entry in the change list. It counts the inflow on falling tiles too.</summary>
    public static double GetChangeValue(this AssetHoldings holding, float rate, float multiplier)
    {
        if (holding.assetType.HasMarketPrice())
        {
            return Money.Round(holding.ValueAt(holding.MovedPrice(rate, multiplier)) - holding.currentValue);
        }

        return holding.assetType.IsInvestment()
            ? holding.CashInflow() + Money.Move(holding.investment, multiplier, rate)
            : 0;
    }

    /// <summary>
    /// Adds the interest of the tiles walked since the last accrual to the running value, whatever the die showed.
    /// Within a quarter interest is simple, on the credited value; the corner credits it, so it compounds there.
    /// </summary>
    /// <param name="step">The pawn's tile counter.</param>
    public static void AccrueInterest(this AssetHoldings holding, float rateOfInterest, int step)
    {
        if (holding.assetType.PaysInterest())
        {
            holding.RunningValue() = holding.RunningValueAt(step, rateOfInterest);
            holding.interestStep = step;
        }
    }

    /// <summary>
    /// Moves the value by a tile's rate. A share or a commodity moves its price, and is then worth its units at it.
    /// </summary>
    public static void CalculateInterest(this AssetHoldings holding, float rate, float multiplier)
    {
        var before = holding.CurrentValue;
        if (holding.assetType.HasMarketPrice())
        {
            holding.ChangePrice(rate, multiplier);
            holding.Revalue();
        }
        else if (holding.assetType.IsInvestment())
        {
            holding.investment = Money.Round(before + Money.Move(before, multiplier, rate));
        }
        else
        {
            return;
        }

        if (holding.assetType != AssetType.VentureCapital)
        {
            holding.prevValue = before;
            holding.profitPercentage = Money.ChangeInPercent(before, holding.CurrentValue);
        }

        if (holding.holdings != 0 || holding.assetType.IsInvestment())
        {
            holding.marketPercentage = (float)Money.Round(multiplier * rate);
        }
    }

    /// <summary>Moves the unit price alone by a tile's rate.</summary>
    public static void ChangePrice(this AssetHoldings holding, float rate, float multiplier) =>
        holding.price = holding.MovedPrice(rate, multiplier);

    /// <summary>
    /// Values a share or a commodity at its units at the price, to the paisa, which is what selling them all pays.
    /// The value is never moved on its own: moving it apart from the price would let the two drift.
    /// </summary>
    public static void Revalue(this AssetHoldings holding)
    {
        if (holding.assetType.HasMarketPrice())
        {
            holding.currentValue = holding.ValueAt(holding.price);
        }
    }

    /// <summary>The quarter's entry in the change list: the interest that the corner credits.</summary>
    public static double GetQuarterChangeValue(this AssetHoldings holding, int step, float rateOfInterest) =>
        holding.assetType.PaysInterest()
            ? Money.Round(holding.RunningValueAt(step, rateOfInterest) - holding.CurrentValue)
            : 0;

    /// <summary>Credits the interest that a deposit or a bond has accrued up to the corner.</summary>
    public static void CalculateQuarterlyInterest(this AssetHoldings holding, int step, float rateOfInterest)
    {
        if (!holding.assetType.PaysInterest())
        {
            return;
        }

        holding.AccrueInterest(rateOfInterest, step);
        (holding.assetType == AssetType.SavingsFD ? ref holding.savingsFDValue : ref holding.currentValue) =
            holding.RunningValue();
        holding.buyStep = 0;
        holding.marketPercentage = (float)Money.Round(rateOfInterest / TilesPerQuarter);
    }

    /// <summary>
    /// Moves an equity or a commodity by a per cent of its price, and the investment of an ETF or forex by a per
    /// cent of it.
    /// </summary>
    /// <returns>The change of the value, for the change list.</returns>
    public static double InflationImpact(this AssetHoldings holding, float impact)
    {
        var before = holding.CurrentValue;
        switch (holding.assetType)
        {
            case AssetType.Equity or AssetType.Commodities:
                holding.price += Money.Percent(holding.price, impact);
                holding.Revalue();
                return Money.Round(holding.currentValue - before);
            case AssetType.ETF or AssetType.Forex:
                var change = Money.Percent(before, impact);
                holding.investment += change;
                return change;
            default:
                return 0;
        }
    }

    /// <summary>Settles an equity or a commodity at its units at the price.</summary>
    public static void FinalCalculation(this AssetHoldings holding)
    {
        if (holding.assetType.HasMarketPrice())
        {
            holding.Revalue();
            holding.finalValue = holding.currentValue;
        }
    }

    /// <summary>
    /// Applies a card's per cent, unrounded. A share or a commodity moves its price, and is worth its units at it.
    /// </summary>
    /// <returns>The entry for the change list: what the card did to the value.</returns>
    public static double CalculateQuarterCardProfitLoss(this AssetHoldings holding, float percentage)
    {
        void Shift(ref double value) => value += value * percentage / 100;

        if (holding.assetType > AssetType.VentureCapital)
        {
            return 0;
        }

        var before = holding.CurrentValue;
        holding.marketPercentage = percentage;
        switch (holding.assetType)
        {
            case AssetType.Equity or AssetType.Commodities:
                Shift(ref holding.price);
                holding.Revalue();
                break;
            case AssetType.Bonds:
                Shift(ref holding.currentValue);
                Shift(ref holding.currentStepValue);
                break;
            case AssetType.SavingsFD:
                Shift(ref holding.savingsFDValue);
                Shift(ref holding.savingFDCurrentValue);
                break;
            default:
                Shift(ref holding.investment);
                break;
        }

        return holding.CurrentValue - before;
    }

    /// <summary>What a deposit or a bond has earned since its last corner, which the next corner credits.</summary>
    public static double AccruedInterest(this AssetHoldings holding) =>
        holding.assetType.PaysInterest() && holding.RunningValue() != 0
            ? Math.Max(0, Money.Round(holding.RunningValue() - holding.CurrentValue))
            : 0;

    private static double MovedPrice(this AssetHoldings holding, float rate, float multiplier) =>
        holding.price + Money.Move(holding.price, multiplier, rate);

    private static double ValueAt(this AssetHoldings holding, double price) => Money.Round(price * holding.holdings);

    private static ref double RunningValue(this AssetHoldings holding) =>
        ref holding.assetType == AssetType.SavingsFD ? ref holding.savingFDCurrentValue : ref holding.currentStepValue;

    private static double RunningValueAt(this AssetHoldings holding, int step, float rateOfInterest)
    {
        var credited = holding.CurrentValue;
        var (running, from) = holding.interestStep == AssetHoldings.UnknownStep
            ? (0.0, holding.LegacyInterestStep(step))
            : (holding.RunningValue(), holding.interestStep);

        // Every corner accrues, so no more than a quarter can be due.
        var tiles = Math.Min(Track.Wrap(step - from), TilesPerQuarter);
        var interest = Money.Percent(credited, rateOfInterest * tiles / TilesPerYear);
        return Money.Round((running != 0 ? running : credited) + interest);
    }

    // A holding saved before it kept its counter earns for the whole quarter, or since a deposit was opened in it.
    // What it had accrued at the old pace is dropped, so that no tile is paid twice. A corner's step belongs to the
    // quarter that it ends.
    private static int LegacyInterestStep(this AssetHoldings holding, int step) =>
        holding is { assetType: AssetType.SavingsFD, buyStep: not 0 } ? holding.buyStep : Track.CornerOf(step - 1);
}
