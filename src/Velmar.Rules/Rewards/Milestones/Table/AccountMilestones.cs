/*
 * Builds four categories of milestone rows, which MilestoneCatalogue joins with the other tables
 * and sorts by kind. A small factory per category turns a row's few numbers into its texts and
 * rewards, and the MilestoneCategory constructor then stamps kind, position and fill on a copy.
 * The rows hold no progress themselves: the detectors and Milestone.Collect change the player
 * record through each row's flag.
 */
namespace Velmar.Rules;

/// <summary>The milestones for what happens around the game: purchases, shares, bug reports and sign-ins.</summary>
internal static class AccountMilestones
{
    /// <summary>
    /// The toast text in Purchase spells this amount out as a literal 1, so the two have to change
    /// together.
    /// </summary>
    private const int GoldPerPurchase = 1;

    /// <summary>
    /// Row order matters: a row's place selects its fill and becomes the number in its PaymentKey,
    /// so a row inserted in the middle changes the keys of those after it. A fills list shorter
    /// than its rows makes the constructor throw. Google must stay before Facebook, because the
    /// detectors take sign-in rows 0 and 1.
    /// </summary>
    public static MilestoneCategory[] Categories() =>
    [
        new(MilestoneKind.GoldPurchases, "Gold packs", "Each pack you buy in the shop reaches the next one.",
            [0.104f, 0.382f, 0.617f, 1],
            [
                Purchase(p => ref p.vgThroughCash10, 10, cash: 0),
                Purchase(p => ref p.vgThroughCash20, 20, cash: 2000),
                Purchase(p => ref p.vgThroughCash30, 30, cash: 4000),
                Purchase(p => ref p.vgThroughCash40, 40, cash: 6000, reasonEnd: "  "),
            ]),
        new(MilestoneKind.ReportShares, "Shared reports", "Share the report at the end of a journey.",
            [0.122f, 0.487f, 0.878f],
            [
                Share(p => ref p.ShareReportTimes1, 1, "once", gold: 2),
                Share(p => ref p.ShareReportTimes5, 5, "five times", gold: 3),
                Share(p => ref p.ShareReportTimes10, 10, "ten times", gold: 4),
            ]),
        new(MilestoneKind.BugReports, "Bug reports", "Tell us what went wrong, from the settings.",
            [0.097f, 0.288f, 0.479f, 0.688f, 1],
            [
                Bug(p => ref p.BugReport1, 1, "One", cash: 500),
                Bug(p => ref p.BugReport2, 2, "Two", cash: 1000),
                Bug(p => ref p.BugReport5, 5, "Five", cash: 1500),
                Bug(p => ref p.BugReport10, 10, "Ten", cash: 2000),
                Bug(p => ref p.BugReport15, 15, "Fifteen", cash: 2500),
            ]),
        new(MilestoneKind.Logins, "Sign-ins", "Create your account by signing in.",
            [1, 1],
            [
                Login(p => ref p.GoogleLoginCount, "Google", cash: 500),
                Login(p => ref p.FbLoginCount, "Facebook", cash: 500),
            ]),
    ];

    /// <summary>
    /// GoldBought marks one row per purchase, the first open one whose pack size the amount
    /// reaches. From a fresh record, buying 40 twice reaches 10 and then 20, while buying 10 twice
    /// reaches only the first row.
    /// </summary>
    private static Milestone Purchase(MilestoneFlag flag, int pack, int cash, string reasonEnd = "")
    {
        var title = $"First Velmar Gold Bought upto {pack}";
        var toast = $"First velmar gold purchase Reward(For upto {pack} Velmar gold purcahsed) - 1 Velmar Gold";
        return new(flag, pack, $"{pack} VG or more")
        {
            Gold = GoldPerPurchase,
            Cash = cash,
            Title = title,
            Notice = cash == 0 ? toast : $"{toast} and {Money.N0(cash)} Velmar Dollars",
            CollectToast = cash == 0 ? toast : $"{toast} + {Money.N0(cash)} Velmar Cash",
            Reason = title + reasonEnd,
        };
    }

    private static Milestone Share(MilestoneFlag flag, int shares, string howOften, int gold)
    {
        var feat = $"Sharing post game report on social media {howOften}";
        return new(flag, shares, shares == 1 ? "1 share" : $"{shares} shares")
        {
            Gold = gold,
            Title = $"Sharing post game report {shares} time",
            Notice = $"{feat}{(shares == 1 ? " " : "")}(tagging official page)",
            CollectToast = $"{feat} (tagging official page) Reward - {gold} Velmar Gold",
            Reason = $"Sharing post game report {shares} time: {gold} VG",
        };
    }

    /// <summary>
    /// Pays cash only, so Reason keeps its empty default.
    /// </summary>
    private static Milestone Bug(MilestoneFlag flag, int reports, string word, int cash)
    {
        var plural = reports == 1 ? "" : "s";
        return new(flag, reports, $"{reports} report{plural}")
        {
            Cash = cash,
            Title = $"{word} Bug Report{plural}",
            Notice = $"{word} time{plural} bug reported",
            CollectToast = $"{word} bug report Reward - {Money.N0(cash)} Velmar Dollar",
        };
    }

    /// <summary>
    /// The threshold of 1 is not what marks these rows: SignedIn picks the row directly and
    /// compares no number.
    /// </summary>
    private static Milestone Login(MilestoneFlag flag, string provider, int cash)
    {
        var title = $"Player logins first time with {provider}";
        return new(flag, 1, provider)
        {
            Cash = cash,
            Title = title,
            Notice = $"{title} Reward",
            CollectToast = $"{title} Reward - {Money.N0(cash)} Velmar Dollar",
        };
    }
}
