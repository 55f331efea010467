namespace Velmar.Rules;

/// <summary>The families that the opponent's asset types fall into.</summary>
public static class BotAssetTypes
{
    /// <summary>The opponent's code for one of the player's. The two tables agree by name, never by number.</summary>
    public static BotAssetType? ForBot(this AssetType type) =>
        Enum.IsDefined(type) && Enum.TryParse<BotAssetType>(type.ToString(), out var kind) ? kind : null;

    /// <summary>The player's code for one of the opponent's.</summary>
    public static AssetType ForPlayer(this BotAssetType type) =>
        Enum.TryParse<AssetType>(Enum.GetName(type), out var kind) ? kind : AssetType.MyAssets;

    public static bool IsFund(this BotAssetType type) => type
        is BotAssetType.Derivatives or BotAssetType.Cryptocurrencies or BotAssetType.MutualFunds or BotAssetType.Forex;

    public static bool TradesInUnits(this BotAssetType type) =>
        type is BotAssetType.Equity or BotAssetType.Commodities or BotAssetType.Bonds;

    public static bool IsInvestment(this BotAssetType type) =>
        type is BotAssetType.ETF or BotAssetType.VentureCapital || type.IsFund();

    public static bool PaysInterest(this BotAssetType type) => type is BotAssetType.SavingsFD or BotAssetType.Bonds;
}
