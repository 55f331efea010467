using static Velmar.Rules.PlayerPortfolio;

namespace Velmar.Rules;

/// <summary>
/// Books purchases and sales into the player's holdings. The caller moves the cash; <see cref="TradeDesk"/> does
/// both and checks the order first.
/// </summary>
public static class PortfolioTrades
{
    /// <summary>Per cent of a withdrawal from a fixed deposit before its term ends.</summary>
    public const float EarlyWithdrawalPenalty = 1;

    /// <summary>A holding that is bought by amount is closed when less than this remains.</summary>
    public const double SmallestHolding = 1;

    /// <summary>Adds units of an equity, a commodity or a bond, at the holding's own price if it is listed.</summary>
    /// <param name="step">The pawn's tile counter, from which a new bond earns.</param>
    public static void AddHoldings(this PlayerPortfolio portfolio, Product asset, int units, int step)
    {
        var holding = portfolio.HoldingFor(asset, units > 0, opened =>
        {
            opened.price = asset.OpeningPrice;
            opened.interestStep = step;
        });
        if (holding.assetType.HasMarketPrice())
        {
            holding.SetUnits(holding.holdings + units);
        }
        else
        {
            holding.AddBonds(units);
        }
    }

    /// <param name="step">The pawn's tile counter.</param>
    /// <param name="years">The years that the journey has run, from which a fixed deposit's term counts.</param>
    public static void AddSavingsFD(
        this PlayerPortfolio portfolio, Savings_FDAsset.Asset asset, double value, int step, float years)
    {
        var holding = portfolio.HoldingFor(asset, value > 0, opened =>
        {
            opened.unlocked = false;
            opened.term = asset.term;
            opened.buyYear = years;
            opened.buyStep = step;
            opened.interestStep = step;
        });
        holding.Deposit(value);
    }

    public static void AddVentureCapital(this PlayerPortfolio portfolio, VentureCapitalAsset.Asset asset, double value)
    {
        var holding = portfolio.HoldingFor(asset, value > 0, opened =>
        {
            opened.minInvestment = asset.minInvestment;
            opened.cashInFlow = asset.cashInFlow;
        });
        holding.investment += value;
    }

    public static void AddInvestmentFund(
        this PlayerPortfolio portfolio, InvestmentFundAsset.Asset asset, double value) =>
        portfolio.HoldingFor(asset, value > 0).investment += value;

    public static void AddETF(this PlayerPortfolio portfolio, ETFAsset.Asset asset, double value) =>
        portfolio.HoldingFor(asset, value > 0).investment += value;

    /// <summary>Gives up units. A market-dependent holding stays listed at 0 units, to carry its price.</summary>
    public static void MinusHoldings(this PlayerPortfolio portfolio, string id, int units)
    {
        if (portfolio.Find(id) is not { } holding)
        {
            return;
        }

        if (holding.assetType.HasMarketPrice())
        {
            holding.SetUnits(holding.holdings - units);
        }
        else
        {
            holding.SellBonds(units);
        }

        if (holding.holdings == 0 && !holding.isMarketDependent)
        {
            portfolio.assetHoldings.Remove(holding);
        }
    }

    /// <summary>The per cent that a withdrawal pays now: a fixed deposit's before its term ends, else 0.</summary>
    /// <param name="years">The years that the journey has run.</param>
    public static float WithdrawalPenalty(this PlayerPortfolio portfolio, string id, float years) =>
        portfolio.Find(id) is { assetType: AssetType.SavingsFD, term: > 0 } holding && !holding.HasServedTerm(years)
            ? EarlyWithdrawalPenalty
            : 0;

    /// <summary>Withdraws from a deposit, and charges the penalty if its term has not ended.</summary>
    /// <inheritdoc cref="WithdrawalPenalty"/>
    /// <returns>Whether the penalty applied.</returns>
    public static bool SellSavingsFD(this PlayerPortfolio portfolio, string id, double value, float years)
    {
        if (portfolio.Find(id) is not { } holding)
        {
            return false;
        }

        var penalty = portfolio.WithdrawalPenalty(id, years);
        holding.Deposit(-value);
        if (penalty > 0)
        {
            portfolio.MinusCash(Money.Percent(value, penalty));
        }

        portfolio.CloseIfSpent(holding, ref holding.savingsFDValue);
        return penalty > 0;
    }

    /// <summary>Takes an amount out of an ETF, a fund or a venture-capital stake.</summary>
    public static void SellInvestment(this PlayerPortfolio portfolio, string id, double value)
    {
        if (portfolio.Find(id) is { } holding)
        {
            holding.investment -= value;
            portfolio.CloseIfSpent(holding, ref holding.investment);
        }
    }

    private static AssetHoldings HoldingFor(
        this PlayerPortfolio portfolio, Product asset, bool bought, Action<AssetHoldings>? open = null)
    {
        if (bought)
        {
            portfolio.AddInChangeValueList(asset.id, asset.name);
        }

        if (portfolio.Find(asset.id) is { } held)
        {
            return held;
        }

        var holding = new AssetHoldings
        {
            id = asset.id,
            name = asset.name,
            shortName = asset.shortName,
            isMarketDependent = asset.isMarketDependent,
            unlocked = asset.unlocked,
            assetType = asset.assetType,
        };
        open?.Invoke(holding);
        portfolio.assetHoldings.Add(holding);
        return holding;
    }

    // A deposit saved before its year of opening was kept has no known end, and pays as it always did.
    private static bool HasServedTerm(this AssetHoldings holding, float years) =>
        holding.buyYear != AssetHoldings.UnknownYear && years - holding.buyYear >= holding.term;

    private static void CloseIfSpent(this PlayerPortfolio portfolio, AssetHoldings holding, ref double value)
    {
        if (value < SmallestHolding)
        {
            value = 0;
            portfolio.assetHoldings.Remove(holding);
        }
    }

    private static void SetUnits(this AssetHoldings holding, int units)
    {
        holding.holdings = units;
        holding.Revalue();
    }

    // A bond's value carries its interest and its cards, so a purchase adds what it cost at the unit's price. The
    // corner replaces the value by the running value, so every trade goes into both.
    private static void AddBonds(this AssetHoldings holding, int units)
    {
        var cost = holding.price * units;
        holding.holdings += units;
        holding.currentValue += cost;
        if (holding.currentStepValue != 0)
        {
            holding.currentStepValue += cost;
        }
    }

    // A sale takes its share of the value and of the interest accrued, and the rest keeps what it has earned.
    private static void SellBonds(this AssetHoldings holding, int units)
    {
        var kept = holding.holdings > units ? (double)(holding.holdings - units) / holding.holdings : 0;
        holding.holdings -= units;
        holding.currentValue *= kept;
        holding.currentStepValue *= kept;
    }

    private static void Deposit(this AssetHoldings holding, double value)
    {
        holding.savingsFDValue += value;
        if (holding.savingFDCurrentValue != 0)
        {
            holding.savingFDCurrentValue += value;
        }
    }
}
