namespace Velmar.Game;

/// <summary>How a kind of contest is named and pictured.</summary>
/// <param name="Label">The kind's name on a card.</param>
/// <param name="Title">The same in a heading, before "Contest" or "Result".</param>
internal sealed record ContestLook(string Label, string Title, Sprite Banner, Sprite Icon)
{
    public static ContestLook Of(MatchType? kind) => kind switch
    {
        MatchType.Dovevuzaror => new("Dovevuzaror", "Dovevuzaror", Art.Contests.Dovevuzaror, Icons.Crown),
        MatchType.Gold_Gala => new("Gold Gala", "Gold Gala", Art.Contests.GoldGala, Icons.Trophy),
        MatchType.Silver_Summit => new("Silver Summit", "Silver Summit", Art.Contests.SilverSummit, Icons.Mountains),
        MatchType.Quick_Gainer_Challenge =>
            new("Quick Gainer Challenge", "Quick Gainer", Art.Contests.QuickGainer, Icons.RocketLaunch),
        MatchType.PracticeMatch => new("Practice", "Practice Match", Art.Contests.Practice, Icons.Target),
        _ => new("All contests", "Contest", Art.Contests.Dovevuzaror, Icons.SquaresFour),
    };

    public static string TitleOf(ContestData contest) =>
        contest.ContestName.Length > 0 ? contest.ContestName : $"{Of(contest.Kind).Title} Contest";

    /// <summary>The markup of an amount of Velmar Gold or of rupees.</summary>
    public static string Amount(int amount, bool inGold) => inGold
        ? FormattableString.Invariant($"{Markup.Inline(Art.Brand.Coin)} {amount}")
        : "₹" + Money.N0(amount);

    public static string PrizePool(ContestData contest) => Amount(
        contest.PrizePoolSuggested == 0 ? contest.PrizePoolToShow : contest.PrizePoolSuggested, contest.IsPractice);

    /// <summary>The medal of one of the first three places.</summary>
    public static Sprite? Medal(int rank) => rank switch
    {
        1 => Art.Contests.MedalGold,
        2 => Art.Contests.MedalSilver,
        3 => Art.Contests.MedalBronze,
        _ => null,
    };
}
