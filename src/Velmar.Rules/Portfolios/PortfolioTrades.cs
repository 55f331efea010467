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
            // A bond's value carries its interest and its cards, so units bought add what they cost at the price.
            holding.holdings += units;
            InterestAccrual.TopUp(holding, holding.price * units);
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
        if (holding.term > 0 && value > 0)
        {
            holding.AddToTerm(value, years);
        }

        InterestAccrual.TopUp(holding, value);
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
    /// <returns>The interest that the bonds sold had earned since the last corner.</returns>
    public static double MinusHoldings(this PlayerPortfolio portfolio, string id, int units)
    {
        if (portfolio.Find(id) is not { } holding)
        {
            return 0;
        }

        var interest = 0.0;
        if (holding.assetType.HasMarketPrice())
        {
            holding.SetUnits(holding.holdings - units);
        }
        else
        {
            // The units sold take their share of the value, and the rest keeps its interest.
            interest = InterestAccrual.TakeOutUnits(holding, holding.holdings, units);
            holding.holdings -= units;
        }

        if (holding.holdings == 0 && !holding.isMarketDependent)
        {
            portfolio.assetHoldings.Remove(holding);
        }

        return interest;
    }

    /// <summary>
    /// The per cent that a withdrawal pays now on money that has not served its term: a fixed deposit's while any
    /// of its money has not, else 0.
    /// </summary>
    /// <param name="years">The years that the journey has run.</param>
    public static float WithdrawalPenalty(this PlayerPortfolio portfolio, string id, float years) =>
        portfolio.Find(id) is { assetType: AssetType.SavingsFD, term: > 0 } holding
        && holding.TermDeposits().Any(deposit => !holding.HasServedTerm(deposit.Year, years))
            ? EarlyWithdrawalPenalty
            : 0;

    /// <summary>What can be withdrawn without the penalty: the money that has served its term, or all of it.</summary>
    /// <inheritdoc cref="WithdrawalPenalty"/>
    public static double ServedValue(this PlayerPortfolio portfolio, string id, float years) =>
        portfolio.Find(id) switch
        {
            null => 0,
            { assetType: AssetType.SavingsFD, term: > 0 } holding => Money.Round(holding.TermDeposits()
                .Where(deposit => holding.HasServedTerm(deposit.Year, years))
                .Sum(deposit => deposit.Value)),
            var holding => holding.CurrentValue,
        };

    /// <summary>The penalty on a withdrawal: its per cent of what goes beyond the money that has served its term.</summary>
    public static double PenaltyOn(double amount, double served, float percent) =>
        percent > 0 ? Money.Percent(Math.Max(0, amount - served), percent) : 0;

    /// <summary>
    /// Withdraws from a deposit, with what the amount taken has earned since the last corner, and tells the penalty
    /// on what has not served its term. The money that has is taken first, then the rest oldest first.
    /// </summary>
    /// <inheritdoc cref="WithdrawalPenalty"/>
    /// <returns>The interest that goes with the amount, and the penalty for the caller to charge, or 0.</returns>
    public static (double Interest, double Penalty) SellSavingsFD(
        this PlayerPortfolio portfolio, string id, double value, float years)
    {
        if (portfolio.Find(id) is not { } holding)
        {
            return (0, 0);
        }

        var penalty = PenaltyOn(
            value, portfolio.ServedValue(id, years), portfolio.WithdrawalPenalty(id, years));
        if (holding.term > 0)
        {
            holding.TakeFromTerm(value, years);
        }

        var interest = InterestAccrual.TakeOut(holding, holding.savingsFDValue - value);
        portfolio.CloseIfSpent(holding, ref holding.savingsFDValue);
        return (interest, penalty);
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
    private static bool HasServedTerm(this AssetHoldings holding, float year, float years) =>
        year != AssetHoldings.UnknownYear && years - year >= holding.term;

    // The sums of a fixed deposit with what each is worth now. A deposit saved before they were kept is one sum.
    private static IEnumerable<(float Year, double Value)> TermDeposits(this AssetHoldings holding)
    {
        if (holding.deposits.Count == 0)
        {
            return [(holding.buyYear, holding.savingsFDValue)];
        }

        var shares = holding.deposits.Sum(deposit => deposit.share);
        return holding.deposits.Select(deposit =>
            (deposit.year, shares > 0 ? holding.savingsFDValue * deposit.share / shares : 0));
    }

    private static List<TermDeposit> KeptDeposits(this AssetHoldings holding)
    {
        if (holding.deposits.Count == 0 && holding.savingsFDValue > 0)
        {
            holding.deposits.Add(new() { year = holding.buyYear, share = holding.savingsFDValue });
        }

        return holding.deposits;
    }

    // A new sum takes a share at what a share is worth now, so the sums already there keep what they have earned.
    private static void AddToTerm(this AssetHoldings holding, double value, float years)
    {
        var deposits = holding.KeptDeposits();
        var shares = deposits.Sum(deposit => deposit.share);
        var worth = holding.savingsFDValue;
        deposits.Add(new() { year = years, share = shares > 0 && worth > 0 ? value * shares / worth : value });
    }

    private static void TakeFromTerm(this AssetHoldings holding, double value, float years)
    {
        var deposits = holding.KeptDeposits();
        var shares = deposits.Sum(deposit => deposit.share);
        var worth = holding.savingsFDValue;
        if (shares <= 0 || worth <= 0)
        {
            return;
        }

        var left = value;
        foreach (var deposit in deposits.OrderBy(deposit => !holding.HasServedTerm(deposit.year, years)))
        {
            var taken = Math.Min(left, worth * deposit.share / shares);
            deposit.share -= taken * shares / worth;
            left -= taken;
        }

        // A sum of which less than a cent is left is spent.
        deposits.RemoveAll(deposit => worth * deposit.share / shares < 0.005);
    }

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
}
