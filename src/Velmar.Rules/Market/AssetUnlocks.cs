namespace Velmar.Rules;

/// <summary>An asset class and the year of an Investor journey at which it opens.</summary>
public sealed record AssetUnlock(float Year, AssetType Class, string Name);

/// <summary>The market opens to a new Investor one class a quarter, and stays open for later journeys.</summary>
public static class AssetUnlocks
{
    private const int FlagCount = (int)AssetType.VentureCapital + 1;

    /// <summary>A stored array shorter than this counts as missing.</summary>
    private const int FewestFlags = 8;

    public static IReadOnlyList<AssetUnlock> Schedule { get; } =
    [
        new(0.25f, AssetType.SavingsFD, "Savings and FD"),
        new(0.5f, AssetType.Bonds, "Bond"),
        new(0.75f, AssetType.ETF, "ETF"),
        new(1f, AssetType.Commodities, "Commodity"),
        new(1.25f, AssetType.Derivatives, "Misc. Risky Assets"),
        new(1.5f, AssetType.VentureCapital, "Venture Capital"),
    ];

    /// <summary>The schedule's row for exactly that year.</summary>
    public static AssetUnlock? At(float years) => Schedule.FirstOrDefault(unlock => unlock.Year == years);

    public static bool HasUnlockData(this PlayerItems record) => record.assetsUnlocked.Length >= FewestFlags;

    public static bool IsUnlocked(this PlayerItems record, AssetType type) =>
        record.assetsUnlocked.ElementAtOrDefault((int)type);

    /// <summary>Whether the player may trade a class. Mutual funds stand for all the funds.</summary>
    public static bool CanTrade(this PlayerItems record, AssetType type, bool traderMode) =>
        traderMode || record.IsUnlocked(type.IsFund() ? AssetType.MutualFunds : type);

    /// <summary>Locks everything but equity.</summary>
    public static void ResetUnlocks(this PlayerItems record)
    {
        record.assetsUnlocked = new bool[FlagCount];
        record.Unlock(AssetType.Equity);
    }

    /// <summary>The class that opens at exactly that year, unless it is open already.</summary>
    public static AssetUnlock? UnlockDue(this PlayerItems record, float years) =>
        At(years) is { } unlock && !record.IsUnlocked(unlock.Class) ? unlock : null;

    /// <summary>Opens a class; for the funds, all four kinds.</summary>
    public static void Unlock(this PlayerItems record, AssetType type)
    {
        if (record.assetsUnlocked.Length < FlagCount)
        {
            Array.Resize(ref record.assetsUnlocked, FlagCount);
        }

        for (var flag = 0; flag < FlagCount; flag++)
        {
            record.assetsUnlocked[flag] |= ((AssetType)flag).Class() == type.Class();
        }
    }

    /// <summary>Opens every class that is due by that year.</summary>
    public static void UnlockUpTo(this PlayerItems record, float years)
    {
        record.Unlock(AssetType.Equity);
        foreach (var unlock in Schedule.Where(unlock => unlock.Year <= years))
        {
            record.Unlock(unlock.Class);
        }
    }

    public static void UnlockAll(this PlayerItems record) => record.UnlockUpTo(float.MaxValue);
}
