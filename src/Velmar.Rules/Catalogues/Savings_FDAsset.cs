namespace Velmar.Rules;

/// <summary>Savings accounts and fixed deposits.</summary>
public sealed class Savings_FDAsset
{
    public List<Asset> savings_FD = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : Product(AssetType.SavingsFD)
    {
        /// <summary>In years; 0 for a savings account.</summary>
        public int term;
        public float rateOfInterest;

        public override float OriginalRateOfInterest => rateOfInterest;
    }
}
