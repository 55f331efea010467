namespace Velmar.Rules;

/// <summary>Stakes in young firms.</summary>
public sealed class VentureCapitalAsset
{
    public List<Asset> ventureCapital = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : Product(AssetType.VentureCapital)
    {
        public float multiplier;

        /// <summary>Per cent of the stake paid out at every stop on a rising tile.</summary>
        public float cashInFlow;
        public double minInvestment;

        public override float OriginalMultiplier => multiplier;
    }
}
