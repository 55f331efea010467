namespace Velmar.Game;

/// <summary>Reads contests. A failed read leaves the lists as they were.</summary>
internal sealed class ContestReads(FirebaseManager gateway)
{
    private int readsUnderWay;

    /// <summary>True until the last of the reads under way has ended.</summary>
    public bool ContestdataLoading => readsUnderWay > 0;

    /// <summary>Whether the latest read failed, so that a list can offer to try again.</summary>
    public bool ReadFailed { get; private set; }

    public List<ContestData> ContestsList { get; private set; } = [];

    public List<ContestData> CompletedContestList { get; private set; } = [];

    /// <summary>Reads the contests whose end lies ahead into <see cref="ContestsList"/>.</summary>
    public async Task<List<ContestData>> GetContestsData() =>
        ContestsList = await Read(new ListContests(ContestScope.Open)) ?? ContestsList;

    /// <summary>Reads the open contests and those of the last day into <see cref="CompletedContestList"/>.</summary>
    public async Task<List<ContestData>> GetCompletedContestsData() =>
        CompletedContestList = await Read(new ListContests(ContestScope.Recent)) ?? CompletedContestList;

    /// <summary>Reads every ended contest that the player entered into <see cref="CompletedContestList"/>.</summary>
    public async Task<List<ContestData>> GetAllContestsData() =>
        CompletedContestList = await Read(new ListContests(ContestScope.Ended)) ?? CompletedContestList;

    /// <summary>Reads one contest with its contestants, in the order that decides tied ranks.</summary>
    public async Task<ContestData?> GetContest(string contestId) => (await Read(new GetContest(contestId)))?[0];

    private async Task<List<ContestData>?> Read(IEarnRequest<ContestListing> request)
    {
        readsUnderWay++;
        var reply = await gateway.Send(request);
        readsUnderWay--;
        ReadFailed = !reply.Succeeded;
        return reply.Value?.Contests;
    }
}
