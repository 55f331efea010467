namespace Velmar.Rules;

/// <summary>Shares, traded in whole units.</summary>
public sealed class EquityAsset
{
    public List<Asset> equity = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : Product(AssetType.Equity)
    {
        public double price;
        public float multiplier;

        public override double OpeningPrice => price;
        public override float OriginalMultiplier => multiplier;
    }
}
