namespace Velmar.Rules;

/// <summary>The opponent's copy of <see cref="BondAsset"/>.</summary>
public sealed class BotBondAsset
{
    public List<Asset> bonds = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : BotProduct(BotAssetType.Bonds)
    {
        public double price;
        public float rateOfInterest;
    }
}
