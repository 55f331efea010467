namespace Velmar.Rules;

/// <summary>Exchange-traded funds.</summary>
public sealed class ETFAsset
{
    public List<Asset> etf = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : Product(AssetType.ETF)
    {
        public float multiplier;

        public override float OriginalMultiplier => multiplier;
    }
}
