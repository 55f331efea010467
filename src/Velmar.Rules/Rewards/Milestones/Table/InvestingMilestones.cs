/*
 * Builds the eight categories that follow a portfolio, for MilestoneCatalogue to join with the
 * other tables. The rows pay cash and no gold, so their Reason stays empty. What a threshold means
 * depends on the detector that reads it: a percentage for the profit categories, a count of
 * quarters for the held ones. The order of the categories here is free, since the catalogue sorts
 * them by kind, but the order of rows within each one sets position and fill.
 */
namespace Velmar.Rules;

/// <summary>The milestones for investing well: profits, patience and venture capital.</summary>
internal static class InvestingMilestones
{
    /// <summary>
    /// Categories can share this array because their constructor only reads it, copying one value
    /// into each row; a fifth row would need a longer list.
    /// </summary>
    private static readonly float[] FourSteps = [0.11f, 0.35f, 0.64f, 1];

    /// <summary>
    /// Each flag must point at a field of its own, since two rows on one field would be reached and
    /// collected together. Venture capital needs its category even though MilestoneDetectors has no
    /// operation for it: the catalogue finds categories by index, so without this entry
    /// Of(EtfProfit) would return the bonds.
    /// </summary>
    public static MilestoneCategory[] Categories() =>
    [
        new(MilestoneKind.YearlyProfit, "Yearly profit", "Grow your whole portfolio in a year. One step a year.",
            [0.087f, 0.357f, 0.653f, 1],
            [
                YearlyProfit(p => ref p.firstTime10Overall, 10, cash: 1000),
                YearlyProfit(p => ref p.firstTime20Overall, 20, cash: 2000),
                YearlyProfit(p => ref p.firstTime30Overall, 30, cash: 3000),
                YearlyProfit(p => ref p.firstTime40Overall, 40, cash: 4000),
            ]),
        new(MilestoneKind.EquityProfit, "Equity profit", "Hold any one equity while it gains this much.", FourSteps,
            [
                Profit(p => ref p.Equity1, "Equity", 20, cash: 100, noticeEnd: " "),
                Profit(p => ref p.Equity2, "Equity", 30, cash: 200, noticeEnd: " "),
                Profit(p => ref p.Equity3, "Equity", 40, cash: 300, noticeEnd: " "),
                Profit(p => ref p.Equity4, "Equity", 50, cash: 400, noticeEnd: " "),
            ]),
        new(MilestoneKind.EtfProfit, "ETF profit", "Hold any one ETF while it gains this much.", FourSteps,
            [
                Profit(p => ref p.ETF1, "ETF", 20, cash: 300),
                Profit(p => ref p.ETF2, "ETF", 30, cash: 400),
                Profit(p => ref p.ETF3, "ETF", 40, cash: 500),
                Profit(p => ref p.ETF4, "ETF", 50, cash: 600),
            ]),
        new(MilestoneKind.DerivativesProfit, "Derivatives", "Hold any one investment fund while it gains this much.",
            FourSteps,
            [
                DerivativesProfit(p => ref p.Derivatives1, 20, cash: 150),
                DerivativesProfit(p => ref p.Derivatives2, 30, cash: 250),
                DerivativesProfit(p => ref p.Derivatives3, 40, cash: 350),
                DerivativesProfit(p => ref p.Derivatives4, 50, cash: 450),
            ]),
        new(MilestoneKind.SavingsHeld, "Savings/FD", "Keep savings or a deposit through quarters in a row.", FourSteps,
            [
                Held(p => ref p.Saving1, "Saving FD", 1, cash: 150, noticeNoun: " account"),
                Held(p => ref p.Saving2, "Saving FD", 2, cash: 250, noticeNoun: " account"),
                Held(p => ref p.Saving3, "Saving FD", 3, cash: 350, noticeNoun: " account"),
                Held(p => ref p.Saving4, "Saving FD", 4, cash: 450, noticeNoun: " account"),
            ]),
        new(MilestoneKind.CommoditiesHeld, "Commodities", "Keep a commodity through quarters in a row.", FourSteps,
            [
                Held(p => ref p.Commodities1, "Commodities", 1, cash: 50, noticeEnd: " "),
                Held(p => ref p.Commodities2, "Commodities", 2, cash: 100, noticeEnd: " "),
                Held(p => ref p.Commodities3, "Commodities", 3, cash: 150, noticeEnd: " "),
                Held(p => ref p.Commodities4, "Commodities", 4, cash: 200, noticeEnd: " "),
            ]),
        new(MilestoneKind.BondsHeld, "Bonds", "Keep a bond through quarters in a row.", FourSteps,
            [
                Held(p => ref p.Bond1, "Bonds", 1, cash: 250),
                Held(p => ref p.Bond2, "Bonds", 2, cash: 350),
                Held(p => ref p.Bond3, "Bonds", 3, cash: 450),
                Held(p => ref p.Bond4, "Bonds", 4, cash: 550),
            ]),
        new(MilestoneKind.VentureCapital, "Venture capital", "These milestones cannot be reached yet.",
            [0.08f, 0.245f, 0.436f, 0.619f, 0.802f, 1],
            [
                Venture(p => ref p.VC1, "Seed", cash: 500),
                Venture(p => ref p.VC2, "Start up capital", cash: 1000),
                Venture(p => ref p.VC3, "First round", cash: 1500),
                Venture(p => ref p.VC4, "Expansion", cash: 2000),
                Venture(p => ref p.VC5, "Late Stage", cash: 2500),
                Venture(p => ref p.VC6, "Bridge", cash: 3000),
            ]),
    ];

    /// <summary>
    /// YearEnded marks at most one row a year, the first open one that the profit reaches. Starting
    /// with all four open, years of 35% reach 10, 20 and 30 in turn, and a fourth such year reaches
    /// nothing because 40 is still above it.
    /// </summary>
    private static Milestone YearlyProfit(MilestoneFlag flag, int percent, int cash)
    {
        var title = $"First time {percent}% earning profit for any particular year";
        return new(flag, percent, $"+{percent}% in a year")
        {
            Cash = cash,
            Title = title,
            Notice = $"First year of {percent} percent overall profit Reward - {Money.N0(cash)} Velmar Dollars",
            CollectToast = $"{title} - {Money.N0(cash)} Velmar Cash",
        };
    }

    /// <summary>
    /// Unlike the yearly rows, several of these can be reached at once: one holding at 45% marks
    /// 20, 30 and 40 together. Holdings are compared one by one and never added up, so two at 15%
    /// reach nothing.
    /// </summary>
    private static Milestone Profit(MilestoneFlag flag, string asset, int percent, int cash, string noticeEnd = "")
    {
        var title = $"Getting profit {percent}% from {asset}";
        return new(flag, percent, $"+{percent}%")
        {
            Cash = cash,
            Title = title,
            Notice = title + noticeEnd,
            CollectToast = $"{title} - {Money.N0(cash)} Velmar Cash",
        };
    }

    /// <summary>
    /// The same rows also count cryptocurrencies, mutual funds and forex, as DerivativesMoved
    /// passes those types too. Only Title is replaced here; Notice and CollectToast were already
    /// built inside Profit and keep its wording.
    /// </summary>
    private static Milestone DerivativesProfit(MilestoneFlag flag, int percent, int cash) =>
        Profit(flag, "Derivatives", percent, cash) with { Title = $"Getting profit {percent}% from Detivatives" };

    /// <summary>
    /// The detectors compare a run of quarters with the threshold. The run grows when a stop
    /// crosses a quarter with the asset held, and falls to 0 at a stop without it, so three
    /// quarters, a gap and one more give 1, not 4. Rows already reached stay reached. The two
    /// optional texts change the Notice alone.
    /// </summary>
    private static Milestone Held(
        MilestoneFlag flag, string asset, int quarters, int cash, string noticeNoun = "", string noticeEnd = "")
    {
        var title = $"Holding {asset} for {quarters} complete Quarter";
        return new(flag, quarters, quarters == 1 ? "1 quarter" : $"{quarters} quarters")
        {
            Cash = cash,
            Title = title,
            Notice = $"Holding {asset}{noticeNoun} for {quarters} complete Quarter{noticeEnd}",
            CollectToast = $"{title} - {Money.N0(cash)} Velmar Cash",
        };
    }

    /// <summary>
    /// Every stage has the threshold 1, so the rows differ by flag, text and cash alone. Notice is
    /// left null, which means no toast when one is reached.
    /// </summary>
    private static Milestone Venture(MilestoneFlag flag, string stage, int cash) => new(flag, 1, stage)
    {
        Cash = cash,
        Title = $"First investment in {stage} Funding",
        CollectToast = $"First investment in {stage} Funding - {Money.N0(cash)} Velmar Cash",
    };
}
