namespace Velmar.Game;

/// <summary>A contest game's line to its contest: the rivals' scores, the live rank, and the player's entry.</summary>
internal sealed class FirebaseScoreManager : Node
{
    private const float FirstRankSeconds = 3;

    private readonly string contestId = PlayerManager.Manager!.currentContestID;

    public static FirebaseScoreManager? Manager => App.Current.Find<FirebaseScoreManager>();

    public User? myPlayer { get; private set; }

    /// <summary>Counted from 1; 0 until it is known.</summary>
    public int myPlayerRank { get; private set; }

    public UserContest? TopScorer { get; private set; }
    public ContestData? currentContestData { get; private set; }
    public UserContest? CurrentMyContestData { get; private set; }
    public List<UserContest> AllContestants { get; private set; } = [];
    public bool BullBearIndexUsed { get; set; }

    /// <summary>The game is over, and its result board has been shown.</summary>
    public bool ContestEnded { get; set; }

    private static GameManager Game => GameManager.Manager!;

    public async Task GetCurrentContestData()
    {
        if ((await Send(new GetContest(contestId))).Value is { Contests: [var contest] })
        {
            currentContestData = contest;
            AllContestants = contest.Contestants;
            TopScorer = AllContestants.MaxBy(entry => entry.Score) ?? TopScorer;
        }
    }

    /// <summary>Ranks the running game among the stored scores, and reads the player's entry again.</summary>
    public void GetMyPlayerRank()
    {
        RankLiveScore();
        this.Spawn(() => Send(new GetAccount()));
    }

    public void RankLiveScore()
    {
        AllContestants = AllContestants.HighestFirst();
        TopScorer = AllContestants.FirstOrDefault() ?? TopScorer;
        myPlayerRank = AllContestants.RankOfLiveScore(Game.Portfolio.TotalScore) ?? myPlayerRank;
    }

    /// <summary>Reports a finished game. While the contest runs, the server keeps the best score.</summary>
    public async Task<ApiError?> UpdateMyCurrentContestData(int score) =>
        (await Send(new SubmitScore(contestId, score, Played: true))).Error;

    /// <summary>Spends one of the entry's plays.</summary>
    public async Task<ApiError?> UpdateMyCurrentTicketData() =>
        (await Send(new UseTicket(Guid.NewGuid(), contestId))).Error;

    protected override void OnStart()
    {
        if (contestId.Length > 0)
        {
            this.Spawn(Refresh);
            After(FirstRankSeconds, () => this.Spawn(Refresh));
        }
    }

    private async Task Refresh()
    {
        await GetCurrentContestData();
        GetMyPlayerRank();
        Game.uiManager.gamePlay_Panel.ShowData();
    }

    private async Task<Reply<T>> Send<T>(IEarnRequest<T> request)
    {
        var reply = await this.Await(EarnClient.Current.Send(request));
        if (AccountStatement.In(reply.Value) is { User: var user, Joined: var joined })
        {
            myPlayer = user;
            CurrentMyContestData = joined.Find(entry => entry.ContestID == contestId) ?? CurrentMyContestData;
        }

        return reply;
    }
}
