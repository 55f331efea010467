/*
 * Keeps the contest records and builds the listings that callers see. List and Detail open a read
 * of their own, while the other document methods work in the caller's session, so that their
 * writes belong to the caller's transaction. ContestSeeder drives the writing side: it adds an
 * edition, fills it with computer players and saves it. ContestEntries loads contests through Get
 * before it touches an entry.
 */
namespace Velmar.Server;

/// <summary>The contests: listing them, adding them, and entering the computer's players.</summary>
internal sealed class ContestBook(DocumentStore store, TimeProvider clock)
{
    private static readonly TimeSpan Recently = TimeSpan.FromDays(1);
    /// <summary>
    /// Parsed once, when the book is built. If the embedded list is missing, the StreamReader
    /// throws and the book cannot be built.
    /// </summary>
    private readonly BotData botNames = BotData.Parse(ReadBotNames());

    /// <summary>
    /// The id is checked before it becomes part of a path, and a malformed id gets the same refusal
    /// as an unknown one.
    /// </summary>
    public static async Task<ContestData> Get(DocumentSession documents, string contestId) =>
        (Contact.IsCode(contestId) ? await documents.Get<ContestData>(Collections.Contests[contestId]) : null)
        ?? throw EarnRefusals.NoSuchContest;

    /// <returns>False, with nothing written, when the id has been used before.</returns>
    public static async Task<bool> Add(DocumentSession documents, ContestData contest)
    {
        // A fee or shown pool of 0 passes, but 0 slots do not. The parsed end is kept for the
        // stamp below.
        if (!Contact.IsCode(contest.ContestID) || contest is { Kind: null } or { Slots: < 1 } or { EntryFee: < 0 }
            or { PrizePoolSuggested: < 0 } || !ContestTime.TryParse(contest.EndTime, out var end))
        {
            throw EarnRefusals.Invalid("A contest needs a plain id, a known kind, slots, an end and no negative sum.");
        }

        var fields = DocumentJson.Stamped(contest, DocumentJson.ContestEndTime, new(end, TimeSpan.Zero));
        // Create does not overwrite. ContestSeeder relies on the false result: if edition 7 of a
        // series is taken, it tries 8.
        return await documents.Create(Collections.Contests[contest.ContestID], fields);
    }

    /// <summary>Stores a changed contest, keeping the fields that its record lacks.</summary>
    public static Task Save(DocumentSession documents, ContestData contest) =>
        documents.Update(Collections.Contests[contest.ContestID], contest);

    public Task<ContestListing> List(EarnCaller caller, ContestScope scope) => store.Read(async documents =>
    {
        // One reading of the clock serves the selection, the ended check and the reply, so the
        // three agree.
        var now = clock.GetUtcNow();
        var contests = scope switch
        {
            ContestScope.Open => await EndingAfter(documents, now),
            ContestScope.Recent => await EndingAfter(documents, now - Recently),
            ContestScope.Ended => await EnteredBy(documents, caller.AccountId),
            _ => throw EarnRefusals.Invalid("Unknown scope."),
        };
        contests.ForEach(contest => contest.ContestEndedCheck(now.UtcDateTime));
        // EnteredBy also finds joined contests that are still running, and these are dropped here.
        // The check above must come first, as it settles the flag that is read here.
        contests.RemoveAll(contest => scope == ContestScope.Ended && !contest.ended);
        return new ContestListing(now, contests);
    });

    /// <summary>One contest with its contestants in id order. Only the caller's entry has its address.</summary>
    public Task<ContestListing> Detail(EarnCaller caller, string contestId) => store.Read(async documents =>
    {
        var contest = await Get(documents, contestId);
        foreach (var (_, owner, entry) in await documents.List<UserContest>(new(Collections.Contestants(contestId))))
        {
            // The blank goes only into the reply, since nothing is saved in this read.
            entry.Email = owner == caller.AccountId ? entry.Email : "";
            contest.Contestants.Add(entry);
        }

        var now = clock.GetUtcNow();
        contest.ContestEndedCheck(now.UtcDateTime);
        return new ContestListing(now, [contest]);
    });

    /// <summary>Enters a computer player, unless the contest is full or its ranks are final.</summary>
    public async Task AddBotToContest(DocumentSession documents, ContestData contest)
    {
        if (contest.SlotsFilled >= contest.Slots || contest.ContestEndedCheck(clock.GetUtcNow().UtcDateTime))
        {
            return;
        }

        var entry = ContestBots.Entry(contest, botNames.Draw(contest, Random.Shared), Random.Shared);
        // An address that is already entered makes Create return false, and then no slot is
        // counted. The count rises on the caller's own object, so ContestSeeder's opening loop
        // sees it on the next round and stops adding at the last slot.
        if (await documents.Create(Collections.Contestants(contest.ContestID)[entry.Email], entry))
        {
            contest.SlotsFilled++;
        }

        await Save(documents, contest);
    }

    public static async Task<List<ContestData>> EndingAfter(DocumentSession documents, DateTimeOffset moment) =>
        (await documents.List<ContestData>(new(Collections.Contests) { After = moment })).ConvertAll(one => one.Value);

    // Ended contests pile up for ever, and a player is only shown their own.
    private static async Task<List<ContestData>> EnteredBy(DocumentSession documents, string account)
    {
        // A contest can be both completed and rewarded. The set lists it once, and in a steady
        // order.
        var ids = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var list in new[] { Collections.Joined, Collections.Completed, Collections.Rewarded })
        {
            ids.UnionWith((await documents.Values<UserContest>(list(account))).Select(entry => entry.ContestID));
        }

        var contests = new List<ContestData>();
        foreach (var id in ids)
        {
            // An entry whose contest record is gone is skipped.
            if (await documents.Get<ContestData>(Collections.Contests[id]) is { } contest)
            {
                contests.Add(contest);
            }
        }

        return contests;
    }

    private static string ReadBotNames()
    {
        using var reader = new StreamReader(typeof(ContestBook).Assembly.GetManifestResourceStream("bot-names.txt")!);
        return reader.ReadToEnd();
    }
}
