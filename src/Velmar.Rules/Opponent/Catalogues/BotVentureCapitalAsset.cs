namespace Velmar.Rules;

/// <summary>The opponent's copy of <see cref="VentureCapitalAsset"/>.</summary>
public sealed class BotVentureCapitalAsset
{
    public List<Asset> ventureCapital = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : BotProduct(BotAssetType.VentureCapital)
    {
        public float multiplier;

        /// <summary>Per cent of the stake paid out at every stop on a rising tile.</summary>
        public float cashInFlow;
        public double minInvestment;
    }
}
