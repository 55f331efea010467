using static Velmar.Rules.GameCalendar;
using Holding = Velmar.Rules.BotPortfolio.AssetHoldings;

namespace Velmar.Rules;

/// <summary>What a stop, a corner or a card does to one of the opponent's holdings.</summary>
public static class BotHoldingArithmetic
{
    private const float GreatestGain = 3;
    private const float SmallestLoss = 0.5f;

    /// <summary>What a venture-capital stake pays out on a rising tile; 0 for other kinds.</summary>
    public static double CashInflow(this Holding holding) =>
        holding.assetType == BotAssetType.VentureCapital ? Money.Percent(holding.investment, holding.cashInFlow) : 0;

    /// <summary>
    /// The tile's rate as the holding feels it, with gains up to tripled and losses down to halved. Only holdings
    /// that follow the market draw, so that a seed replays the same journey.
    /// </summary>
    public static float Amplify(this Holding holding, float rate, Random random)
    {
        if (!holding.FollowsMarket())
        {
            return rate;
        }

        return rate * (rate > 0 ? random.Between(1f, GreatestGain) : random.Between(SmallestLoss, 1f));
    }

    /// <summary>The stop's entry in the change list, at the rate that <see cref="Amplify"/> gave.</summary>
    public static double GetChangeValue(this Holding holding, float rate) => holding.CashInflow() + holding.Move(rate);

    /// <summary>Moves the value by the rate that <see cref="Amplify"/> gave.</summary>
    public static void CalculateInterest(this Holding holding, float rate)
    {
        if (!holding.FollowsMarket())
        {
            return;
        }

        holding.Value() = Money.Round(holding.CurrentValue + holding.Move(rate));
        holding.marketPercentage = (float)Money.Round(rate * holding.multiplier);
    }

    /// <summary>Adds the interest of the tiles walked since the last accrual, as the player's deposits do.</summary>
    /// <param name="step">The pawn's tile counter.</param>
    public static void AccrueInterest(this Holding holding, int step)
    {
        if (holding.assetType.PaysInterest())
        {
            InterestAccrual.Accrue(holding, holding.rateOfInterest, step);
        }
    }

    /// <summary>The interest due at the corner on tile <paramref name="step"/>.</summary>
    public static double GetQuarterChangeValue(this Holding holding, int step) =>
        holding.assetType.PaysInterest() ? InterestAccrual.DueAt(holding, step, holding.rateOfInterest) : 0;

    public static void CalculateQuarterlyInterest(this Holding holding, int step)
    {
        if (holding.assetType.PaysInterest())
        {
            holding.marketPercentage = InterestAccrual.Credit(holding, holding.rateOfInterest, step);
            holding.buyStep = step == TilesPerYear ? 0 : step;
        }
    }

    /// <summary>Applies a card's per cent, unrounded.</summary>
    /// <returns>The entry for the change list: what the card did to the value.</returns>
    public static double CalculateQuarterCardProfitLoss(this Holding holding, float percentage)
    {
        if (holding.assetType > BotAssetType.Bonds)
        {
            return 0;
        }

        var change = holding.CurrentValue * percentage / 100;
        holding.Value() += change;
        holding.runningValue += holding.runningValue * percentage / 100;
        holding.price += holding.price * percentage / 100;
        holding.marketPercentage = percentage;
        return change;
    }

    /// <summary>The field in which the holding's kind keeps its value.</summary>
    internal static ref double Value(this Holding holding)
    {
        if (holding.assetType.TradesInUnits())
        {
            return ref holding.currentValue;
        }

        return ref holding.assetType.IsInvestment() ? ref holding.investment : ref holding.savingsFDValue;
    }

    private static bool FollowsMarket(this Holding holding) =>
        holding.assetType is BotAssetType.Equity or BotAssetType.Commodities || holding.assetType.IsInvestment();

    // Units move on what was paid for them, so their gains do not compound.
    private static double Move(this Holding holding, float rate)
    {
        var basis = holding.assetType.IsInvestment() ? holding.investment : holding.price * holding.holdings;
        return holding.FollowsMarket() ? Money.Move(basis, holding.multiplier, rate) : 0;
    }
}
