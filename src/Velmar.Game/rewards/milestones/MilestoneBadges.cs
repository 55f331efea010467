/*
 * Maps each milestone kind to its badge picture, which both the category tabs and the badges on
 * the pages use.
 */
namespace Velmar.Game;

/// <summary>The badge of each milestone category.</summary>
internal static class MilestoneBadges
{
    /// <summary>
    /// A new kind needs an arm here. Without one this throws while PanelSelector creates its tabs,
    /// so the milestones screen can't be built once the catalogue has a category of that kind.
    /// MilestoneNotices.IconOf is more lenient and falls back to the profit icon.
    /// </summary>
    public static Sprite Of(MilestoneKind kind) => kind switch
    {
        MilestoneKind.DiceRolls => Art.Badges.DiceRolls,
        MilestoneKind.Journeys => Art.Badges.Journeys,
        MilestoneKind.HoursPlayed => Art.Badges.HoursPlayed,
        MilestoneKind.BotWins => Art.Badges.BotWins,
        MilestoneKind.BotWinStreak => Art.Badges.BotWinStreak,
        MilestoneKind.GoldPurchases => Art.Badges.GoldPurchases,
        MilestoneKind.TurnsPlayed => Art.Badges.TurnsPlayed,
        MilestoneKind.Hosting => Art.Badges.Hosting,
        MilestoneKind.BullBearLookups => Art.Badges.BullBearLookups,
        MilestoneKind.ReportShares => Art.Badges.ReportShares,
        MilestoneKind.BugReports => Art.Badges.BugReports,
        MilestoneKind.Logins => Art.Badges.Logins,
        MilestoneKind.YearlyProfit => Art.Badges.YearlyProfit,
        MilestoneKind.OnlineWinStreak => Art.Badges.OnlineWinStreak,
        MilestoneKind.LeaderboardStreak => Art.Badges.LeaderboardStreak,
        MilestoneKind.EquityProfit => Art.Badges.EquityProfit,
        MilestoneKind.SavingsHeld => Art.Badges.SavingsHeld,
        MilestoneKind.CommoditiesHeld => Art.Badges.CommoditiesHeld,
        MilestoneKind.VentureCapital => Art.Badges.VentureCapital,
        MilestoneKind.EtfProfit => Art.Badges.EtfProfit,
        MilestoneKind.BondsHeld => Art.Badges.BondsHeld,
        MilestoneKind.DerivativesProfit => Art.Badges.DerivativesProfit,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
