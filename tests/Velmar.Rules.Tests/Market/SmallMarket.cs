/*
 * Builds the small catalogues on which the tests' hand-worked figures rest. Catalogues makes the
 * player's products, and BotCatalogues derives the opponent's from them through JSON, so both
 * sides get the same ids, prices and rates. Each call returns new objects, so a change made by one
 * test does not reach another.
 */
namespace Velmar.Rules.Tests;

/// <summary>A product or two of every class. No id equals its name, so a look-up by the wrong key fails.</summary>
internal static class SmallMarket
{
    /// <summary>
    /// The numbers are chosen for easy sums: 5.6 % a year is 1.4 % a quarter. Changing one changes
    /// expected values throughout the market tests.
    /// </summary>
    public static Catalogues Catalogues() => new()
    {
        equityAsset =
        {
            equity =
            [
                new() { id = "e1", name = "Mill", isMarketDependent = true, price = 100, multiplier = 1.5f },
                new() { id = "e2", name = "Port", isMarketDependent = true, price = 3000, multiplier = 1 },
            ],
        },
        savings_FDAsset =
        {
            savings_FD =
            [
                new() { id = "s1", name = "Savings", rateOfInterest = 5.6f },
                new() { id = "s2", name = "Deposit", rateOfInterest = 7, term = 2 },
            ],
        },
        bondsAsset = { bonds = [new() { id = "b1", name = "Bond", price = 1000, rateOfInterest = 5.6f }] },
        etfAsset = { etf = [new() { id = "t1", name = "Index", multiplier = 1 }] },
        commoditiesAsset =
        {
            commodities = [new() { id = "c1", name = "Gold", isMarketDependent = true, price = 50, multiplier = 0.5f }],
        },
        investmentFundAsset =
        {
            investmentFund = [new() { id = "f1", name = "Forex", assetType = AssetType.Forex, multiplier = 2 }],
        },
        ventureCapitalAsset =
        {
            ventureCapital =
            [
                new() { id = "v1", name = "Venture", multiplier = 1, cashInFlow = 2, minInvestment = 5000 },
            ],
        },
    };

    public static BotCatalogues BotCatalogues()
    {
        var player = Catalogues();
        // The opponent's classes differ in their property names, so the text is renamed before it
        // is read. Renaming assetType keeps the player's value out of the opponent's field of that
        // name.
        var twins = RecordJson.Read<BotCatalogues>(
            RecordJson.Write(player).Replace("Asset\":", "Asset_bot\":").Replace("\"assetType\"", "\"playerType\""));
        // Set by hand from the opponent's own enum, since the renaming above dropped it.
        twins.investmentFundAsset_bot.investmentFund[0].assetType = BotPortfolio.AssetType.Forex;
        return twins;
    }
}
