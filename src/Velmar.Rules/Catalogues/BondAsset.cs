namespace Velmar.Rules;

/// <summary>Bonds, traded in whole units at a fixed price.</summary>
public sealed class BondAsset
{
    public List<Asset> bonds = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : Product(AssetType.Bonds)
    {
        public double price;
        public float rateOfInterest;

        public override double OpeningPrice => price;
        public override float OriginalRateOfInterest => rateOfInterest;
    }
}
