/*
 * MilestoneCatalogue sorts its categories by these values and then uses them as indexes, so they
 * must run from 0 without gaps, each with exactly one category.
 */
namespace Velmar.Rules;

/// <summary>The milestone categories, in the order of the screen.</summary>
public enum MilestoneKind
{
    DiceRolls,
    Journeys,
    HoursPlayed,
    BotWins,
    BotWinStreak,
    GoldPurchases,
    TurnsPlayed,
    Hosting,
    BullBearLookups,
    ReportShares,
    BugReports,
    Logins,
    YearlyProfit,
    OnlineWinStreak,
    LeaderboardStreak,
    EquityProfit,
    SavingsHeld,
    CommoditiesHeld,
    VentureCapital,
    EtfProfit,
    BondsHeld,
    DerivativesProfit,
}
