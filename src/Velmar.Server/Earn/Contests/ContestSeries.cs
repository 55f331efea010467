namespace Velmar.Server;

/// <summary>A contest that the server runs again and again.</summary>
internal sealed record ContestSeries(string Key, MatchType Kind, string Name, int EntryFee, int Slots, int Minutes)
{
    // What is left of the fees after tax and the operator's share.
    private const double PaidOutShare = 0.78 * 0.7 * 0.85;
    private const double ShownShare = 0.95;

    /// <summary>
    /// None runs for a whole day, since a countdown shows no days. Each pool is large enough for its fourth prize to
    /// match the fixed fifth, so that it never pays to rank lower.
    /// </summary>
    public static IReadOnlyList<ContestSeries> All { get; } =
    [
        new("GRAND", MatchType.Dovevuzaror, "Dovevuzaror Grand", EntryFee: 500, Slots: 200, Minutes: 23 * 60),
        new("OPEN", MatchType.Dovevuzaror, "Dovevuzaror Open", EntryFee: 250, Slots: 100, Minutes: 12 * 60),
        new("MASTERS", MatchType.Gold_Gala, "Gold Gala Masters", EntryFee: 150, Slots: 100, Minutes: 8 * 60),
        new("CLASSIC", MatchType.Gold_Gala, "Gold Gala Classic", EntryFee: 100, Slots: 60, Minutes: 6 * 60),
        new("CLIMB", MatchType.Silver_Summit, "Silver Summit Climb", EntryFee: 50, Slots: 60, Minutes: 4 * 60),
        new("CAMP", MatchType.Silver_Summit, "Silver Summit Camp", EntryFee: 25, Slots: 60, Minutes: 2 * 60),
        new("HOUR", MatchType.Quick_Gainer_Challenge, "Quick Gainer Hour", EntryFee: 20, Slots: 80, Minutes: 60),
        new("DASH", MatchType.Quick_Gainer_Challenge, "Quick Gainer Dash", EntryFee: 10, Slots: 150, Minutes: 30),
        new("WARMUP", MatchType.PracticeMatch, "Warm-up Sprint", EntryFee: 5, Slots: 140, Minutes: 30),
        new("FLOOR", MatchType.PracticeMatch, "Trading Floor", EntryFee: 10, Slots: 70, Minutes: 2 * 60),
        new("LEAGUE", MatchType.PracticeMatch, "Practice League", EntryFee: 25, Slots: 60, Minutes: 8 * 60),
    ];

    public static int PoolToShow(int entryFee, int slots) => RoundUp((int)(slots * entryFee * ShownShare));

    /// <summary>The series' contest of that number.</summary>
    public ContestData Edition(int number, DateTime start)
    {
        var end = start.AddMinutes(Minutes);
        var share = Kind == MatchType.PracticeMatch ? 1 : PaidOutShare;
        return new(
            $"{Kind}_{Key}_{number}",
            $"{Kind}",
            RoundUp((int)(Slots * EntryFee * share)),
            EntryFee,
            Slots,
            ContestTime.Format(start),
            ContestTime.Format(end),
            PoolToShow(EntryFee, Slots),
            end,
            Name);
    }

    /// <summary>To the next multiple of ten.</summary>
    public static int RoundUp(int amount) => (amount + 9) / 10 * 10;
}
