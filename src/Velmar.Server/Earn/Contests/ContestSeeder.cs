namespace Velmar.Server;

/// <summary>
/// Keeps one contest of every series open. It works when contests are listed, so an idle server piles none up.
/// Computer players enter practice contests only: they must never take rupees from a person.
/// </summary>
internal sealed class ContestSeeder(
    DocumentStore store, ContestBook book, IOptions<EarnSettings> settings, TimeProvider clock)
{
    private const int OpeningBots = 8;
    private static readonly TimeSpan LongestRest = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private Task<DateTime>? sweep;

    /// <summary>Ends when the contests are up to date. Callers that arrive together share one sweep.</summary>
    public Task KeepOpen()
    {
        if (!settings.Value.SeedContests)
        {
            return Task.CompletedTask;
        }

        lock (gate)
        {
            var current = sweep is { IsCompleted: false }
                || (sweep is { IsCompletedSuccessfully: true } && clock.GetUtcNow().UtcDateTime < sweep.Result);
            return current ? sweep! : sweep = store.Transact(Sweep);
        }
    }

    /// <returns>When the next sweep is due.</returns>
    private async Task<DateTime> Sweep(DocumentSession documents)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        var due = now + LongestRest;
        foreach (var series in ContestSeries.All)
        {
            var contest = await Tend(documents, series, now);
            due = contest.EndDateTime < due ? contest.EndDateTime : due;
        }

        return due;
    }

    private async Task<ContestData> Tend(DocumentSession documents, ContestSeries series, DateTime now)
    {
        var latest = await documents.Get<LatestEdition>(Collections.ContestSeries[series.Key]);
        if (latest is null)
        {
            return await Open(documents, series, number: 1, now);
        }

        var contest = await ContestBook.Get(documents, latest.ContestID);
        if (contest.ContestEndedCheck(now) || contest.SlotsFilled >= contest.Slots)
        {
            await ContestBook.Save(documents, contest);
            return await Open(documents, series, latest.Number + 1, now);
        }

        if (contest.IsPractice && ContestBots.Joins(contest, Random.Shared))
        {
            await book.AddBotToContest(documents, contest);
        }

        return contest;
    }

    private async Task<ContestData> Open(DocumentSession documents, ContestSeries series, int number, DateTime now)
    {
        var contest = series.Edition(number, now);
        while (!await ContestBook.Add(documents, contest))
        {
            contest = series.Edition(++number, now);
        }

        for (var bot = 0; contest.IsPractice && bot < OpeningBots; bot++)
        {
            await book.AddBotToContest(documents, contest);
        }

        await documents.Set(Collections.ContestSeries[series.Key], new LatestEdition(number, contest.ContestID));
        return contest;
    }

    private sealed record LatestEdition(int Number, string ContestID);
}
