namespace Velmar.Rules;

/// <summary>The seven catalogues that a player trades from.</summary>
public sealed class Catalogues
{
    public EquityAsset equityAsset = new();
    public Savings_FDAsset savings_FDAsset = new();
    public VentureCapitalAsset ventureCapitalAsset = new();
    public InvestmentFundAsset investmentFundAsset = new();
    public ETFAsset etfAsset = new();
    public CommoditiesAsset commoditiesAsset = new();
    public BondAsset bondsAsset = new();

    /// <summary>Every product, in the order of the asset classes.</summary>
    public IEnumerable<Product> All => AssetTypes.Classes.SelectMany(Of);

    /// <summary>The catalogue of a class. The four kinds of fund share one.</summary>
    public IReadOnlyList<Product> Of(AssetType type) => type switch
    {
        AssetType.Equity => equityAsset.equity,
        AssetType.SavingsFD => savings_FDAsset.savings_FD,
        AssetType.Bonds => bondsAsset.bonds,
        AssetType.ETF => etfAsset.etf,
        AssetType.Commodities => commoditiesAsset.commodities,
        AssetType.VentureCapital => ventureCapitalAsset.ventureCapital,
        _ when type.IsFund() => investmentFundAsset.investmentFund,
        _ => [],
    };

    public Product? FindByName(AssetType type, string name) => Of(type).FirstOrDefault(entry => entry.name == name);

    public Product? FindById(AssetType type, string id) => Of(type).FirstOrDefault(entry => entry.id == id);

    /// <summary>The smallest stake in a venture-capital product; 0 for an unknown id.</summary>
    public double MinInvestment(string id) =>
        ventureCapitalAsset.ventureCapital.Find(entry => entry.id == id)?.minInvestment ?? 0;
}
