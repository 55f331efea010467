namespace Velmar.Rules;

/// <summary>The opponent's copy of <see cref="InvestmentFundAsset"/>.</summary>
public sealed class BotInvestmentfund
{
    public List<Asset> investmentFund = [];

    /// <summary>One product of this catalogue.</summary>
    public sealed class Asset() : BotProduct(BotAssetType.MutualFunds)
    {
        public float multiplier;
    }
}
