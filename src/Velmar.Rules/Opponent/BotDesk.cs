namespace Velmar.Rules;

/// <summary>The opponent's buying and selling: it moves cash and holdings together.</summary>
public sealed class BotDesk(IMarketContext context, BotCatalogues catalogues)
{
    /// <summary>The value of the holdings as noted at the last trade.</summary>
    public double portfolioValue { get; internal set; }

    private BotPortfolio Bot => context.BotPortfolio;

    /// <summary>Spends the whole amount. What does not make a whole unit is lost.</summary>
    public void Invest(double amount, BotProduct product)
    {
        portfolioValue = Bot.PortfolioValue + amount;
        AccrueInterest(product.id);
        Bot.MinusCash(amount);
        switch (product)
        {
            case BotEquityAsset.Asset equity:
                Bot.AddHoldings(equity, Units(amount, equity.price));
                break;
            case BotCommoditiesAsset.Asset commodity:
                Bot.AddHoldings(commodity, Units(amount, commodity.price));
                break;
            case BotBondAsset.Asset bond:
                Bot.AddHoldings(bond, Units(amount, bond.price), context.Step);
                break;
            case BotSavings_FDAsset.Asset deposit:
                Bot.AddSavingsFD(deposit, amount, context.Step);
                break;
            case BotVentureCapitalAsset.Asset venture:
                Bot.AddVentureCapital(venture, amount);
                break;
            case BotETFAsset.Asset etf:
                Bot.AddETF(etf, amount);
                break;
            case BotInvestmentfund.Asset fund:
                Bot.AddInvestmentFund(fund, amount);
                break;
        }
    }

    /// <summary>Sells an amount of a holding, unless its catalogue no longer knows it.</summary>
    public void SellAsset(double amount, BotPortfolio.AssetHoldings holding)
    {
        if (!catalogues.Of(holding.assetType).Any(product => product.name == holding.name))
        {
            return;
        }

        // Dividing the whole value by the unit value can come out a hair short of the units held.
        var units = !holding.assetType.TradesInUnits() ? 0
            : amount >= holding.CurrentValue ? holding.holdings
            : Units(amount, holding.SellPrice);

        // Only whole units are given up, so the sale is paid what those are worth rather than the amount asked.
        var paid = !holding.assetType.TradesInUnits() ? amount
            : units == holding.holdings ? holding.CurrentValue
            : Money.Round(units * holding.SellPrice);
        Bot.AddCash(paid);
        portfolioValue = Bot.PortfolioValue - paid;
        AccrueInterest(holding.id);
        Bot.AddCash(holding.assetType.TradesInUnits()
            ? Bot.MinusHoldings(holding.id, units)
            : Bot.SellAmount(holding.id, amount));
    }

    // What is bought or sold earns from now on, and what stays has earned up to now, as on the player's side.
    private void AccrueInterest(string id) => Bot.Find(id)?.AccrueInterest(context.Step);

    private static int Units(double amount, double price) => price > 0 ? (int)(amount / price) : 0;
}
