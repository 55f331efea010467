namespace Velmar.Rules;

/// <summary>The families that the player's asset types fall into.</summary>
public static class AssetTypes
{
    /// <summary>The seven classes in the order they unlock. Derivatives stands for all four kinds of fund.</summary>
    public static IReadOnlyList<AssetType> Classes { get; } =
    [
        AssetType.Equity, AssetType.SavingsFD, AssetType.Bonds, AssetType.ETF, AssetType.Commodities,
        AssetType.Derivatives, AssetType.VentureCapital,
    ];

    public static bool IsFund(this AssetType type) => type is >= AssetType.Derivatives and <= AssetType.Forex;

    /// <summary>The one of the seven <see cref="Classes"/> that the type belongs to.</summary>
    public static AssetType Class(this AssetType type) => type.IsFund() ? AssetType.Derivatives : type;

    /// <summary>Bought and sold in whole units rather than by amount.</summary>
    public static bool TradesInUnits(this AssetType type) =>
        type is AssetType.Equity or AssetType.Bonds or AssetType.Commodities;

    /// <summary>Has a unit price that moves with the tiles.</summary>
    public static bool HasMarketPrice(this AssetType type) => type is AssetType.Equity or AssetType.Commodities;

    /// <summary>Held as an invested amount that moves with the tiles.</summary>
    public static bool IsInvestment(this AssetType type) =>
        type is AssetType.ETF or AssetType.VentureCapital || type.IsFund();

    public static bool PaysInterest(this AssetType type) => type is AssetType.SavingsFD or AssetType.Bonds;
}
