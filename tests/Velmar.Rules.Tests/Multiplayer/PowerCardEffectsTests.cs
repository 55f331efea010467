/*
 * Checks what power cards do to a portfolio of four holdings, one of each class that matters here.
 * The first test plays one card and compares all four figures, so an effect on the wrong class
 * shows up. The second doubles venture payouts twice and undoes both. The holdings are fields
 * shared with the portfolio, so a card's changes can be read straight from them.
 */
using static Velmar.Rules.PlayerPortfolio;

namespace Velmar.Rules.Tests;

public class PowerCardEffectsTests
{
    private readonly AssetHoldings share = new() { price = 100, holdings = 10, currentValue = 1000 };
    private readonly AssetHoldings gold = new() { assetType = AssetType.Commodities, price = 200 };
    private readonly AssetHoldings etf = new() { assetType = AssetType.ETF, investment = 1000 };
    private readonly AssetHoldings stake = new() { assetType = AssetType.VentureCapital, investment = 2000 };
    private readonly PlayerPortfolio portfolio = new() { totalCash = 1000 };

    /// <summary>
    /// The list holds the same objects as the fields. xUnit runs the constructor anew for each
    /// case, so no card's effect carries over.
    /// </summary>
    public PowerCardEffectsTests() => portfolio.assetHoldings = [share, gold, etf, stake];

    /// <summary>
    /// The columns are share price, gold price, ETF and venture stake. Crash at 2 takes 5 % off the
    /// last two, and at 3 nothing. For tax the strength is itself the per cent: 20 turns 1000 into
    /// 800 and 2000 into 1600, with cash left alone.
    /// </summary>
    [Theory]
    [InlineData("crash", 2, 100, 200, 950, 1900)]
    [InlineData("crash", 3, 100, 200, 1000, 2000)]
    [InlineData("manipulate equity", 1, 90, 200, 1000, 2000)]
    [InlineData("rally commodities", 2, 100, 230, 1000, 2000)]
    [InlineData("boost etf", 0, 100, 200, 1050, 2000)]
    [InlineData("tax", 20, 100, 200, 800, 1600)]
    public void A_card_touches_only_what_it_names(string card, int strength, params int[] expected)
    {
        Action play = card switch
        {
            "crash" => () => PowerCardEffects.MarketCrash(portfolio, strength),
            "manipulate equity" => () => PowerCardEffects.PriceManipulator(portfolio, AssetType.Equity, strength),
            "rally commodities" => () => PowerCardEffects.Rally(portfolio, AssetType.Commodities, strength),
            "boost etf" => () => PowerCardEffects.BonusBooster(portfolio, AssetType.ETF, strength),
            _ => () => PowerCardEffects.Taxman(portfolio, strength),
        };

        play();

        double[] found = [share.price, gold.price, etf.investment, stake.investment];
        // Rounded because the factors leave small floating-point remainders.
        Assert.Equal(expected.Select(value => (double)value), found.Select(Money.Round));
        // The share's stored value stays 1000 even when its price drops to 90.
        Assert.Equal((1000, 1000), (portfolio.totalCash, share.currentValue));
    }

    [Fact]
    public void Two_venture_boosters_are_undone_exactly_also_for_a_stake_bought_meanwhile()
    {
        var product = new VentureCapitalAsset.Asset { cashInFlow = 0.3f };
        // The stake starts at the product's payout of 0.3, as a bought one would.
        stake.cashInFlow = product.cashInFlow;
        var boost = new VentureBoost(new VentureCapitalAsset { ventureCapital = [product] }, portfolio);

        boost.Double();
        // Must come between the two doublings: the product already pays 0.6, so this stake starts
        // there and reaches 1.2 with the second.
        var later = new AssetHoldings { assetType = AssetType.VentureCapital, cashInFlow = product.cashInFlow };
        portfolio.assetHoldings.Add(later);
        boost.Double();
        Assert.Equal([1.2f, 1.2f], [stake.cashInFlow, later.cashInFlow]);
        // Each doubling needs its own End. Doubling a float changes just its exponent, so 0.3
        // comes back exactly, also for the stake that never had it before.
        boost.End();
        boost.End();

        Assert.Equal([0.3f, 0.3f, 0.3f], [product.cashInFlow, stake.cashInFlow, later.cashInFlow]);
    }
}
