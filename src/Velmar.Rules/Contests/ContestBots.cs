namespace Velmar.Rules;

/// <summary>The computer's entries in a contest.</summary>
public static class ContestBots
{
    private const int LowestScore = 50_000;
    private const int ScoreLimit = 300_000;
    private const int HighStakesScoreLimit = 400_000;
    private const int PassingScoreLimit = 500_000;
    private const int LargestLead = 50_000;
    private const int OvertakeOdds = 4;
    private const double FullShare = 0.9;

    /// <summary>Of this many equal draws, those from <see cref="LowestJoiningDraw"/> up let a bot join.</summary>
    private const int JoinDraws = 10;
    private const int LowestJoiningDraw = 8;

    /// <summary>The entry fees of the contests whose bots score higher.</summary>
    private static readonly int[] HighStakesFees = [250, 500, 1000];

    public static string EmailOf(string botName) => botName + Contact.MailDomainSuffix;

    /// <summary>Draws whether one more bot joins: 2 chances in 10, while a tenth of the slots is free.</summary>
    public static bool Joins(ContestData contest, Random random) =>
        contest.Slots * FullShare >= contest.SlotsFilled && random.Next(JoinDraws) >= LowestJoiningDraw;

    /// <summary>An entry to be stored with the contest.</summary>
    public static UserContest Entry(ContestData contest, string botName, Random random)
    {
        var highStakes = contest is { Kind: not null, IsPractice: false } && HighStakesFees.Contains(contest.EntryFee);
        return Scoring(contest, botName, random.Next(LowestScore, highStakes ? HighStakesScoreLimit : ScoreLimit));
    }

    internal static UserContest PassingEntry(ContestData contest, string botName, Random random) =>
        Scoring(contest, botName, random.Next(LowestScore, PassingScoreLimit));

    internal static int? Overtake(int score, Random random) =>
        random.Next(OvertakeOdds) == 0 ? score + random.Next(LargestLead) : null;

    private static UserContest Scoring(ContestData contest, string botName, int score) =>
        new(EmailOf(botName), contest.ContestID, score, botName, tickets: 0);
}
