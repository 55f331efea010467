/*
 * Resolves an asset kind to the product list the opponent buys from, so that its routines can pick
 * by kind and position; a kind without a catalogue gives an empty list, which leads to no
 * purchase.
 */
namespace Velmar.Rules;

/// <summary>The seven catalogues that the opponent trades from.</summary>
public sealed class BotCatalogues
{
    public BotEquityAsset equityAsset_bot = new();
    /// <summary>
    /// Order matters: the opponent's routines address the first deposit by position and skip the
    /// last.
    /// </summary>
    public BotSavings_FDAsset savings_FDAsset_bot = new();
    public BotVentureCapitalAsset ventureCapitalAsset_bot = new();
    public BotInvestmentfund investmentFundAsset_bot = new();
    public BotETFAsset etfAsset_bot = new();
    /// <summary>
    /// Bets on the outlook take positions 2 and 3; in a shorter list, a missing one's share stays
    /// as cash.
    /// </summary>
    public BotCommoditiesAsset commoditiesAsset_bot = new();
    public BotBondAsset bondsAsset_bot = new();

    /// <summary>The catalogue of a kind. The four kinds of fund share one.</summary>
    public IReadOnlyList<BotProduct> Of(BotAssetType type) => type switch
    {
        BotAssetType.Equity => equityAsset_bot.equity,
        BotAssetType.SavingsFD => savings_FDAsset_bot.savings_FD,
        BotAssetType.Bonds => bondsAsset_bot.bonds,
        BotAssetType.ETF => etfAsset_bot.etf,
        BotAssetType.Commodities => commoditiesAsset_bot.commodities,
        BotAssetType.VentureCapital => ventureCapitalAsset_bot.ventureCapital,
        _ when type.IsFund() => investmentFundAsset_bot.investmentFund,
        _ => [],
    };
}
