using Holding = Velmar.Rules.BotPortfolio.AssetHoldings;

namespace Velmar.Rules;

/// <summary>Books purchases and sales into the opponent's holdings. <see cref="BotDesk"/> moves the cash.</summary>
public static class BotTrades
{
    public static void AddHoldings(this BotPortfolio portfolio, BotEquityAsset.Asset asset, int units) =>
        portfolio.HoldingFor(asset, BotAssetType.Equity, new() { price = asset.price, multiplier = asset.multiplier })
            .AddUnits(units);

    public static void AddHoldings(this BotPortfolio portfolio, BotCommoditiesAsset.Asset asset, int units)
    {
        var opened = new Holding { price = asset.price, multiplier = asset.multiplier };
        portfolio.HoldingFor(asset, BotAssetType.Commodities, opened).AddUnits(units);
    }

    /// <param name="step">The pawn's tile counter, from which a new bond earns.</param>
    public static void AddHoldings(this BotPortfolio portfolio, BotBondAsset.Asset asset, int units, int step)
    {
        var opened = new Holding
        {
            price = asset.price,
            rateOfInterest = asset.rateOfInterest,
            buyStep = step,
            interestStep = step,
        };
        var holding = portfolio.HoldingFor(asset, BotAssetType.Bonds, opened);

        // A bond's value carries its interest, so units bought add what they cost at the catalogue's price.
        holding.holdings += units;
        InterestAccrual.TopUp(holding, asset.price * units);
    }

    /// <param name="step">The pawn's tile counter.</param>
    public static void AddSavingsFD(
        this BotPortfolio portfolio, BotSavings_FDAsset.Asset asset, double amount, int step)
    {
        var opened = new Holding
        {
            term = asset.term,
            rateOfInterest = asset.rateOfInterest,
            buyStep = step,
            interestStep = step,
        };
        InterestAccrual.TopUp(portfolio.HoldingFor(asset, BotAssetType.SavingsFD, opened), amount);
    }

    public static void AddVentureCapital(this BotPortfolio portfolio, BotVentureCapitalAsset.Asset asset, double amount)
    {
        var opened = new Holding
        {
            multiplier = asset.multiplier,
            minInvestment = asset.minInvestment,
            cashInFlow = asset.cashInFlow,
        };
        portfolio.HoldingFor(asset, BotAssetType.VentureCapital, opened).investment += amount;
    }

    public static void AddInvestmentFund(this BotPortfolio portfolio, BotInvestmentfund.Asset asset, double amount) =>
        portfolio.HoldingFor(asset, asset.assetType, new() { multiplier = asset.multiplier }).investment += amount;

    public static void AddETF(this BotPortfolio portfolio, BotETFAsset.Asset asset, double amount) =>
        portfolio.HoldingFor(asset, BotAssetType.ETF, new() { multiplier = asset.multiplier }).investment += amount;

    /// <summary>Gives up units; the holding goes with the last of them.</summary>
    /// <returns>The interest that the bonds sold had earned since the last corner.</returns>
    public static double MinusHoldings(this BotPortfolio portfolio, string id, int units)
    {
        if (portfolio.Find(id) is not { } holding)
        {
            return 0;
        }

        var interest = 0.0;
        if (holding.assetType == BotAssetType.Bonds)
        {
            interest = InterestAccrual.TakeOutUnits(holding, holding.holdings, units);
            holding.holdings -= units;
        }
        else
        {
            holding.AddUnits(-units);
        }

        portfolio.assetHoldings.RemoveAll(held => held == holding && held.holdings <= 0);
        return interest;
    }

    /// <summary>Takes an amount out of a holding that has no units. Any remainder, however small, keeps it.</summary>
    /// <returns>The interest that the amount taken from a deposit had earned since the last corner.</returns>
    public static double SellAmount(this BotPortfolio portfolio, string id, double amount)
    {
        if (portfolio.Find(id) is not { } holding)
        {
            return 0;
        }

        var interest = 0.0;
        if (holding.assetType.PaysInterest())
        {
            interest = InterestAccrual.TakeOut(holding, holding.Value() - amount);
        }
        else
        {
            holding.Value() -= amount;
        }

        portfolio.assetHoldings.RemoveAll(held => held == holding && held.CurrentValue == 0);
        return interest;
    }

    private static Holding HoldingFor(this BotPortfolio portfolio, BotProduct asset, BotAssetType kind, Holding opened)
    {
        portfolio.AddInChangeValueList(asset.id, asset.name);
        if (portfolio.Find(asset.id) is { } held)
        {
            return held;
        }

        opened.id = asset.id;
        opened.name = asset.name;
        opened.shortName = asset.shortName;
        opened.assetType = kind;
        portfolio.assetHoldings.Add(opened);
        return opened;
    }

    // The opponent's prices stand still, so a trade takes the units back to what was paid for them.
    private static void AddUnits(this Holding holding, int units)
    {
        holding.holdings += units;
        holding.currentValue = holding.price * holding.holdings;
    }
}
