namespace Velmar.Rules;

/// <summary>Derivatives, cryptocurrencies, mutual funds and forex; each entry names its own kind.</summary>
public sealed class InvestmentFundAsset
{
    public List<Asset> investmentFund = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : Product(AssetType.MutualFunds)
    {
        public float multiplier;

        public override float OriginalMultiplier => multiplier;
    }
}
