namespace Velmar.DevTools;

/// <summary>A way of playing: the products that a player wants in equal parts for the coming quarter.</summary>
internal sealed record Strategy(string Name, Func<IMarketContext, IEnumerable<Product>> Choose)
{
    private const int SensibleHoldings = 5;

    /// <summary>A sensible player leaves alone whatever swings more than small firms do.</summary>
    private const float SensibleMultiplier = 2;

    private static readonly string[] SpreadProducts =
        ["Small Cap", "Mid Cap", "Large Cap", "Banking ETF", "FMCG ETF", "Mutual Fund", "Gold", "3-Year FD"];

    public static Strategy Cash { get; } = new("cash", _ => []);

    /// <summary>A bit of everything, whatever the news.</summary>
    public static Strategy Spread { get; } =
        new("spread", game => OpenProducts(game).Where(product => SpreadProducts.Contains(product.name)));

    /// <summary>Stays invested in several products, and prefers those that the quarter's news favours.</summary>
    public static Strategy Sensible { get; } = new("sensible", game => OpenProducts(game)
        .Where(product => product.OriginalMultiplier is > 0 and <= SensibleMultiplier)
        .Where(product => product is not VentureCapitalAsset.Asset)
        .OrderByDescending(product => product.GetMultiplier(game.Record.showingEvents ? game.CurrentEvent : null))
        .Take(SensibleHoldings));

    /// <summary>Everything in one product, from the first day.</summary>
    public static Strategy AllIn(Product product) => new(product.id, _ => [product]);

    private static IEnumerable<Product> OpenProducts(IMarketContext game) =>
        game.Catalogues.All.Where(product => game.Record.CanTrade(product.assetType, game.Mode.Trader));
}
