namespace Velmar.Rules;

/// <summary>What the power cards do to one portfolio. A tier that no card has changes nothing.</summary>
public static class PowerCardEffects
{
    /// <summary>The classes that a card can be played on; none for a card that is not played on a class.</summary>
    public static IReadOnlyList<AssetType> AssetTargets(PowerCardType type) => type switch
    {
        PowerCardType.BonusBooster or PowerCardType.BullMarket or PowerCardType.RiskManagement =>
            [AssetType.ETF, AssetType.Cryptocurrencies, AssetType.Derivatives, AssetType.VentureCapital],
        PowerCardType.LockedIn => AssetTypes.Classes,
        PowerCardType.PriceManipulator or PowerCardType.Rally => [AssetType.Equity, AssetType.Commodities],
        _ => [],
    };

    public static bool TargetsPlayer(PowerCardType type) => type is PowerCardType.CashGrab or PowerCardType.Freeze
        or PowerCardType.TaxmanCometh or PowerCardType.FinancialHitman;

    public static void BonusBooster(PlayerPortfolio portfolio, AssetType type, int tier)
    {
        var share = (float)Share(PowerCardType.BonusBooster, tier);
        foreach (var holding in Held(portfolio, type))
        {
            holding.investment += holding.investment * share;
        }
    }

    public static void MarketCrash(PlayerPortfolio portfolio, int tier)
    {
        foreach (var holding in portfolio.assetHoldings.Where(held => held.assetType.IsInvestment()))
        {
            holding.investment -= holding.investment * Share(PowerCardType.MarketCrash, tier);
        }
    }

    /// <summary>Lowers unit prices. What is held keeps its value until the market next moves.</summary>
    public static void PriceManipulator(PlayerPortfolio portfolio, AssetType type, int tier) =>
        MovePrices(portfolio, type, -Share(PowerCardType.PriceManipulator, tier));

    /// <summary>Raises unit prices. What is held keeps its value until the market next moves.</summary>
    public static void Rally(PlayerPortfolio portfolio, AssetType type, int tier) =>
        MovePrices(portfolio, type, Share(PowerCardType.Rally, tier));

    /// <summary>Takes a share of the cash, unrounded, and gives the amount.</summary>
    public static double PayCashGrab(PlayerPortfolio portfolio, float percent)
    {
        var amount = portfolio.totalCash * percent / 100;
        portfolio.totalCash -= amount;
        return amount;
    }

    public static void CollectCashGrab(PlayerPortfolio portfolio, double amount) => portfolio.totalCash += amount;

    public static void Taxman(PlayerPortfolio portfolio, float percent)
    {
        foreach (var holding in portfolio.assetHoldings)
        {
            holding.investment -= holding.investment * percent / 100;
        }
    }

    private static double Share(PowerCardType type, int tier) => (new PowerCard(type, tier).Percent ?? 0) / 100;

    private static IEnumerable<PlayerPortfolio.AssetHoldings> Held(PlayerPortfolio portfolio, AssetType type) =>
        portfolio.assetHoldings.Where(holding => holding.assetType == type);

    private static void MovePrices(PlayerPortfolio portfolio, AssetType type, double share)
    {
        foreach (var holding in Held(portfolio, type))
        {
            holding.price += holding.price * share;
        }
    }
}
