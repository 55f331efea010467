namespace Velmar.Rules;

/// <summary>The table of all milestones, shared by the detectors, the screen and the payer.</summary>
public static class MilestoneCatalogue
{
    public static IReadOnlyList<MilestoneCategory> Categories { get; } =
    [
        .. JourneyMilestones.Categories()
            .Concat(RivalryMilestones.Categories())
            .Concat(AccountMilestones.Categories())
            .Concat(InvestingMilestones.Categories())
            .OrderBy(category => category.Kind),
    ];

    public static IEnumerable<Milestone> All => Categories.SelectMany(category => category.Milestones);

    public static MilestoneCategory Of(MilestoneKind kind) => Categories[(int)kind];

    public static bool AnyWaiting(PlayerItems record) => Categories.Any(category => category.Waiting(record).Any());

    /// <summary>
    /// Opens the purchase and yearly-profit milestones, once per record: records older than those flags hold zeros
    /// there, which would read as reached.
    /// </summary>
    public static void SetSomeFirstTimeValueToLocked(PlayerItems record)
    {
        if (record.FirstTime)
        {
            return;
        }

        record.FirstTime = true;
        record.vgThroughCash500 = PlayerItems.Open;
        var purchases = Of(MilestoneKind.GoldPurchases).Milestones;
        foreach (var milestone in purchases.Concat(Of(MilestoneKind.YearlyProfit).Milestones))
        {
            milestone.Flag(record) = PlayerItems.Open;
        }
    }
}
