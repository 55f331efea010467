namespace Velmar.Rules;

/// <summary>The opponent's copy of <see cref="CommoditiesAsset"/>.</summary>
public sealed class BotCommoditiesAsset
{
    public List<Asset> commodities = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : BotProduct(BotAssetType.Commodities)
    {
        public double price;
        public float multiplier;
    }
}
