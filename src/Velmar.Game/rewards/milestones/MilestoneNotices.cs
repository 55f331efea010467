/*
 * Turns milestone events into toasts. Detectors made by Detect call ShowReached when a milestone
 * is reached; the milestones screen calls ShowCollected once the gold is paid. A milestone without
 * the matching text gets no toast. Both take the icon from IconOf, where a kind that isn't listed
 * gets the profit icon.
 */
namespace Velmar.Game;

/// <summary>Joins the milestone detectors to the current record and to the toast.</summary>
internal static class MilestoneNotices
{
    /// <summary>The detectors, announcing each milestone that they reach.</summary>
    public static MilestoneDetectors Detect => new(RewardPayments.Record, ShowReached);

    public static void ShowCollected(Milestone milestone)
    {
        if (milestone.CollectToast is { } text)
        {
            // Two kinds change their picture between the notices: hosting shows
            // multiplayerIconImage when reached and multiplayerImage when collected, and the
            // online winning streak does the reverse.
            Toast.Show(text, milestone.Kind switch
            {
                MilestoneKind.Hosting => ToastIcons.multiplayerImage,
                MilestoneKind.OnlineWinStreak => ToastIcons.multiplayerIconImage,
                _ => IconOf(milestone.Kind),
            });
        }
    }

    /// <summary>
    /// Handed to the detectors as their callback; it only announces, and payment waits until the
    /// player collects.
    /// </summary>
    private static void ShowReached(Milestone milestone)
    {
        // Notice is separate from CollectToast, so a milestone can be announced at one moment and
        // stay silent at the other.
        if (milestone.Notice is { } text)
        {
            Toast.Show(text, IconOf(milestone.Kind));
        }
    }

    /// <summary>A category without an icon of its own keeps the one that the toast showed last.</summary>
    private static Sprite? IconOf(MilestoneKind kind) => kind switch
    {
        MilestoneKind.DiceRolls => ToastIcons.diceImage,
        MilestoneKind.Journeys or MilestoneKind.HoursPlayed => ToastIcons.timeImage,
        MilestoneKind.BotWins or MilestoneKind.BotWinStreak => ToastIcons.botImage,
        MilestoneKind.GoldPurchases => ToastIcons.VGImage,
        MilestoneKind.TurnsPlayed => ToastIcons.marketHourImage,
        MilestoneKind.Hosting => ToastIcons.multiplayerIconImage,
        MilestoneKind.BullBearLookups => null,
        MilestoneKind.ReportShares => ToastIcons.shareImage,
        MilestoneKind.BugReports => ToastIcons.bugImage,
        MilestoneKind.Logins => ToastIcons.loginImage,
        MilestoneKind.OnlineWinStreak => ToastIcons.multiplayerImage,
        MilestoneKind.LeaderboardStreak => ToastIcons.leaderboardImage,
        MilestoneKind.SavingsHeld => ToastIcons.savingFDImage,
        MilestoneKind.CommoditiesHeld => ToastIcons.commoditiesImage,
        MilestoneKind.VentureCapital => ToastIcons.vcImage,
        MilestoneKind.BondsHeld => ToastIcons.bondImage,
        _ => ToastIcons.profitImage,
    };
}
