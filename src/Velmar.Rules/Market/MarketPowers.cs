namespace Velmar.Rules;

/// <summary>The power cards of an online match that bend the market. The default is none.</summary>
/// <param name="BullMarketType">The name of the asset type whose gains are doubled.</param>
/// <param name="RiskManagementType">The name of the asset type that is spared on falling tiles.</param>
public readonly record struct MarketPowers(string? BullMarketType, string? RiskManagementType)
{
    private const float BullFactor = 2;

    /// <summary>The rate at which a holding of the type moves on a tile; null when it sits the stop out.</summary>
    public float? PowerCardCalcuation(AssetType type, float rate) => rate switch
    {
        > 0 when BullMarketType == Enum.GetName(type) => rate * BullFactor,
        < 0 when RiskManagementType == Enum.GetName(type) => null,
        _ => rate,
    };
}
