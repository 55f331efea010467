namespace Velmar.Rules;

/// <summary>The opponent's copy of <see cref="ETFAsset"/>.</summary>
public sealed class BotETFAsset
{
    public List<Asset> etf = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : BotProduct(BotAssetType.ETF)
    {
        public float multiplier;
    }
}
