namespace Velmar.Rules;

/// <summary>The opponent's copy of <see cref="EquityAsset"/>.</summary>
public sealed class BotEquityAsset
{
    public List<Asset> equity = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : BotProduct(BotAssetType.Equity)
    {
        public double price;
        public float multiplier;
    }
}
