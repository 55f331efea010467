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
            InterestAccrual.Accrue(holding, rateOfInterest, step);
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
        holding.assetType.PaysInterest() ? InterestAccrual.DueAt(holding, step, rateOfInterest) : 0;

    /// <summary>
    /// Credits the interest that a deposit or a bond has accrued up to the corner, and shows it in per cent of the
    /// value before it.
    /// </summary>
    public static void CalculateQuarterlyInterest(this AssetHoldings holding, int step, float rateOfInterest)
    {
        if (holding.assetType.PaysInterest())
        {
            holding.marketPercentage = InterestAccrual.Credit(holding, rateOfInterest, step);
            holding.buyStep = 0;
        }
    }

    /// <summary>
    /// Moves an equity or a commodity by a per cent of its price, and the investment of an ETF or forex by a per
    /// cent of it.
    /// </summary>
    /// <returns>The change of the value, for the change list.</returns>
    public static double InflationImpactOnValue(this AssetHoldings holding, float impact)
    {
        var before = holding.CurrentValue;
        switch (holding.assetType)
        {
            case AssetType.Equity or AssetType.Commodities:
                holding.InflationImpactOnPrice(impact);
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

    /// <summary>Moves the unit price of an equity or a commodity by a per cent; its value follows it.</summary>
    public static void InflationImpactOnPrice(this AssetHoldings holding, float impact)
    {
        if (holding.assetType.HasMarketPrice())
        {
            holding.price += Money.Percent(holding.price, impact);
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
        holding.assetType.PaysInterest() ? InterestAccrual.Accrued(holding) : 0;

    /// <summary>What a deposit or a bond has earned since its last corner, counted up to the tile given.</summary>
    /// <param name="step">The pawn's tile counter.</param>
    public static double InterestDueAt(this AssetHoldings holding, int step, float rateOfInterest) =>
        holding.assetType.PaysInterest() ? Math.Max(0, InterestAccrual.DueAt(holding, step, rateOfInterest)) : 0;

    private static double MovedPrice(this AssetHoldings holding, float rate, float multiplier) =>
        holding.price + Money.Move(holding.price, multiplier, rate);

    private static double ValueAt(this AssetHoldings holding, double price) => Money.Round(price * holding.holdings);
}
