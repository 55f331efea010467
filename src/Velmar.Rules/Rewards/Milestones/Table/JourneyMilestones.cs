/*
 * Builds the milestone categories that reward time spent playing. Categories lays out the table,
 * and each row goes through a private helper that turns a threshold and a reward into a Milestone
 * with its display texts. The flag lambdas return a reference to a field, so whoever holds a
 * milestone can both read and set that field. Rows that pay gold also get a Reason, while rows
 * that pay cash leave it unset. Ordinal also serves the bot wins in RivalryMilestones.
 */
namespace Velmar.Rules;

/// <summary>The milestones for playing: rolls, turns, years, hours and the bull/bear index.</summary>
internal static class JourneyMilestones
{
    /// <summary>
    /// Holds just the numbers that the tables ask for: years and journeys 1 to 5, then journeys 10
    /// and 15. A new row with another number, such as journey 20, needs its entry here first.
    /// </summary>
    private static readonly Dictionary<int, string> Ordinals = new()
    {
        [1] = "First",
        [2] = "Second",
        [3] = "Third",
        [4] = "Fourth",
        [5] = "Fifth",
        [10] = "Tenth",
        [15] = "Fifteenth",
    };

    /// <summary>
    /// Throws KeyNotFoundException for a number without an entry, which surfaces when the table is
    /// built and not when a milestone is reached.
    /// </summary>
    public static string Ordinal(int number) => Ordinals[number];

    /// <summary>The threshold of a journey milestone: the years played over all Investor journeys.</summary>
    public static int CareerYear(int journey, int year) => ((journey - 1) * GameCalendar.InvestorYears) + year;

    /// <summary>
    /// Builds new arrays and milestones at each call. In each category the row of fractions rises
    /// and has as many entries as there are milestones, in the same order, so a milestone added or
    /// removed needs the same change there. The 150-roll row clears the collect toast that Rolls
    /// has just made.
    /// </summary>
    public static MilestoneCategory[] Categories() =>
    [
        new(MilestoneKind.DiceRolls, "Dice rolls", "Every roll in single play counts.",
            [0.09f, 0.26f, 0.44f, 0.61f, 0.78f, 1],
            [
                Rolls(p => ref p.DiceRolled10, 10, gold: 1),
                Rolls(p => ref p.DiceRolled30, 30, gold: 2),
                Rolls(p => ref p.DiceRolled50, 50, gold: 3),
                Rolls(p => ref p.DiceRolled100, 100, gold: 4),
                Rolls(p => ref p.DiceRolled150, 150, gold: 5) with { CollectToast = null },
                Rolls(p => ref p.DiceRolled300, 300, gold: 6),
            ]),
        new(MilestoneKind.Journeys, "Journeys", "Complete the years of your Investor journeys.",
            [
                0.026f, 0.078f, 0.139f, 0.191f, 0.252f, 0.304f, 0.359f, 0.42f, 0.472f,
                0.53f, 0.591f, 0.643f, 0.697f, 0.758f, 0.81f, 0.871f, 0.923f, 1,
            ],
            [
                Year(p => ref p.Joureny1Year1, journey: 1, year: 1, gold: 5),
                Year(p => ref p.Joureny1Year2, journey: 1, year: 2, gold: 5),
                Year(p => ref p.Joureny1Year3, journey: 1, year: 3, gold: 5),
                Year(p => ref p.Joureny1Year4, journey: 1, year: 4, gold: 5),
                Year(p => ref p.Joureny1Year5, journey: 1, year: 5, gold: 10),
                Year(p => ref p.Joureny2Year1, journey: 2, year: 1, gold: 3),
                Year(p => ref p.Joureny2Year2, journey: 2, year: 2, gold: 3),
                Year(p => ref p.Joureny2Year3, journey: 2, year: 3, gold: 3),
                Year(p => ref p.Joureny2Year4, journey: 2, year: 4, gold: 3),
                Year(p => ref p.Joureny2Year5, journey: 2, year: 5, gold: 5),
                Year(p => ref p.Joureny3Year1, journey: 3, year: 1, gold: 1),
                Year(p => ref p.Joureny3Year2, journey: 3, year: 2, gold: 1),
                Year(p => ref p.Joureny3Year3, journey: 3, year: 3, gold: 1),
                Year(p => ref p.Joureny3Year4, journey: 3, year: 4, gold: 1),
                Year(p => ref p.Joureny3Year5, journey: 3, year: 5, gold: 1),
                Journey(p => ref p.Joureny5Year5, 5, gold: 1),
                Journey(p => ref p.Joureny10Year5, 10, gold: 1),
                Journey(p => ref p.Joureny15Year5, 15, gold: 1),
            ]),
        new(MilestoneKind.HoursPlayed, "Hours played", "The clock runs while you are at the board.",
            [0.104f, 0.347f, 0.625f, 1],
            [
                Hours(p => ref p.oneHourCompleted, 1, "One", cash: 300),
                Hours(p => ref p.twoHourCompleted, 2, "Two", cash: 500),
                Hours(p => ref p.threeHourCompleted, 3, "Three", cash: 700),
                Hours(p => ref p.fiveHourCompleted, 5, "Five", cash: 1000),
            ]),
        new(MilestoneKind.TurnsPlayed, "After hours", "Play more than this many turns in one journey.",
            [0.035f, 0.148f, 0.261f, 0.391f, 0.513f, 0.635f, 0.741f, 0.854f, 1],
            [
                Turns(p => ref p.MarketHour20, 20, cash: 500),
                Turns(p => ref p.MarketHour40, 40, cash: 1000),
                Turns(p => ref p.MarketHour60, 60, cash: 1500),
                Turns(p => ref p.MarketHour120, 120, cash: 2000),
                Turns(p => ref p.MarketHour180, 180, cash: 2500),
                Turns(p => ref p.MarketHour240, 240, cash: 3000),
                Turns(p => ref p.MarketHour300, 300, cash: 3500),
                Turns(p => ref p.MarketHour360, 360, cash: 4000),
                Turns(p => ref p.MarketHour420, 420, cash: 4500),
            ]),
        new(MilestoneKind.BullBearLookups, "Bull/bear index", "Look up the index within one game year.",
            [0.113f, 0.496f, 0.906f],
            [
                Lookups(p => ref p.bullBearIndexUse5, 5, cash: 1000),
                Lookups(p => ref p.bullBearIndexUse10, 10, cash: 2000),
                Lookups(p => ref p.bullBearIndexUse50, 50, cash: 3000),
            ]),
    ];

    /// <summary>
    /// The roll count serves as threshold and is repeated in the texts: 30 rolls for 2 gold gives
    /// "30 rolls" and the reason "First 30 Dice Rolled: 2 VG".
    /// </summary>
    private static Milestone Rolls(MilestoneFlag flag, int rolls, int gold) => new(flag, rolls, $"{rolls} rolls")
    {
        Gold = gold,
        Title = $"First {rolls} Dice Rolled ",
        Notice = $"First {rolls} Dice Rolls",
        CollectToast = $"First {rolls} Dice Rolls Reward - {gold} Velmar Gold",
        Reason = $"First {rolls} Dice Rolled: {gold} VG",
    };

    /// <summary>
    /// Both numbers must have an ordinal. The gold is written into the texts as well as into Gold,
    /// so the two cannot drift apart.
    /// </summary>
    private static Milestone Year(MilestoneFlag flag, int journey, int year, int gold)
    {
        // Lower case for use in mid-sentence; the invariant form keeps the text the same under
        // every system culture.
        var which = Ordinal(journey).ToLowerInvariant();
        // The last year of a journey is worded as the whole journey, "Completion of second
        // journey", and an earlier one as "Third year completion of second journey". Only the
        // toast and the reason use this; the title names the year in either case.
        var feat = year == GameCalendar.InvestorYears
            ? $"Completion of {which} journey"
            : $"{Ordinal(year)} year completion of {which} journey";
        // The notice spells out year one only: "First time first year completion", but "First time
        // 2 year completion".
        var yearName = year == 1 ? "first" : $"{year}";
        // The threshold counts years across journeys, so it keeps rising from one journey to the
        // next: with five-year journeys, journey 2, year 1 is (2 - 1) * 5 + 1 = 6. The title keeps
        // the capital for the third journey alone.
        return new(flag, CareerYear(journey, year), $"Journey {journey}, year {year}")
        {
            Gold = gold,
            Title = $"{Ordinal(year)} year completion of {(journey == 3 ? Ordinal(journey) : which)} journey ",
            Notice = $"{Ordinal(journey)} time {yearName} year completion Reward - {gold} velmar gold",
            CollectToast = $"{feat} - {gold} Velmar Gold",
            Reason = $"{feat}: {gold} VG",
        };
    }

    /// <summary>
    /// Rewards a whole journey, so its threshold is that journey's last year: with five-year
    /// journeys, journey 10 stands at 9 * 5 + 5 = 50.
    /// </summary>
    private static Milestone Journey(MilestoneFlag flag, int journey, int gold) =>
        new(flag, CareerYear(journey, GameCalendar.InvestorYears), $"{journey} journeys")
        {
            Gold = gold,
            Title = $"Completion of {Ordinal(journey)} journey ",
            Notice = $"{Ordinal(journey)} journey completion Reward - {gold} velmar gold",
            CollectToast = $"Completion of {Ordinal(journey)} journey - {gold} Velmar Gold",
            Reason = $"Completion of {Ordinal(journey)} journey: {gold} VG",
        };

    /// <summary>
    /// The word is passed in because Ordinals has "First" but not "One". Only the short label tells
    /// singular from plural; the title reads "1 Hour Completed" and "2 Hour Completed" alike.
    /// </summary>
    private static Milestone Hours(MilestoneFlag flag, int hours, string word, int cash) =>
        new(flag, hours, hours == 1 ? "1 hour" : $"{hours} hours")
        {
            Cash = cash,
            Title = $"{hours} Hour Completed",
            Notice = $"{word} Hour Completed Reward",
            CollectToast = $"{hours} Hour Completed - {Money.N0(cash)} Cash in Game",
        };

    /// <summary>
    /// The threshold is the bare turn count; nothing here decides whether reaching it is enough or
    /// it must be passed.
    /// </summary>
    private static Milestone Turns(MilestoneFlag flag, int turns, int cash) => new(flag, turns, $"{turns} turns")
    {
        Cash = cash,
        Title = $"Playing after market hours (Continuous {turns} turns) ",
        Notice = $"Playing after market hours , {turns} Continuous Turns",
        CollectToast = $"Playing after market hours (Continuous {turns} turns) - {Money.N0(cash)} Velmar Cash",
    };

    private static Milestone Lookups(MilestoneFlag flag, int times, int cash)
    {
        // Title, notice and toast all grow from this one string, so a change of wording here
        // reaches all three.
        var title = $"Using bull/ bear index more than {times} times";
        return new(flag, times, $"{times} lookups")
        {
            Cash = cash,
            Title = title,
            Notice = $"{title} Reward",
            CollectToast = $"{title} Reward - {Money.N0(cash)} Velmar Dollar",
        };
    }
}
