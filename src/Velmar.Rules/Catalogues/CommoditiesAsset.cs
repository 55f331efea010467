namespace Velmar.Rules;

/// <summary>Commodities, traded in whole units.</summary>
public sealed class CommoditiesAsset
{
    public List<Asset> commodities = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : Product(AssetType.Commodities)
    {
        public double price;
        public float multiplier;

        public override double OpeningPrice => price;
        public override float OriginalMultiplier => multiplier;
    }
}
