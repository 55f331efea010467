namespace Velmar.Rules;

/// <summary>The opponent's copy of <see cref="Savings_FDAsset"/>.</summary>
public sealed class BotSavings_FDAsset
{
    public List<Asset> savings_FD = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : BotProduct(BotAssetType.SavingsFD)
    {
        /// <summary>In years; 0 for a savings account.</summary>
        public int term;
        public float rateOfInterest;
    }
}
