/*
 * Lets testers credit accounts, add codes, and open, fill and enter contests. Actions that take an
 * EarnCaller call Require first, which relies on IsTester; SetRight writes or deletes the document
 * that IsTester looks for. Money and entries go through the Ledger, so a refusal undoes the whole
 * command, while contests and bots are written in transactions on the store.
 */
namespace Velmar.Server;

/// <summary>What the tester panel can do to money and contests. The right is checked on every action.</summary>
internal sealed class TesterActions(
    DocumentStore store,
    Ledger ledger,
    ContestBook book,
    ContestEntries entries,
    Promotions promotions,
    IOptions<EarnSettings> settings,
    ServerOptions server,
    TimeProvider clock)
{
    private const int TestContestFee = 10;
    private const int FewestTestContestSlots = 25;
    /// <summary>
    /// Exclusive upper bound: a test contest has 25 to 49 slots, so its 20 bots leave at least five
    /// free.
    /// </summary>
    private const int TestContestSlotsBelow = 50;
    private const int TestContestPoolPerSlot = 4;
    private const int TestContestBots = 20;
    private static readonly TimeSpan TestContestLength = TimeSpan.FromMinutes(3);

    public async Task<bool> IsTester(string playerId) =>
        (settings.Value.EveryoneIsTester ?? server.Embedded)
        || await store.Read(documents => documents.Exists(Collections.Testers[playerId]));

    /// <summary>Refuses a player who lacks the right.</summary>
    public async Task Require(string playerId)
    {
        if (!await IsTester(playerId))
        {
            throw EarnRefusals.NotATester;
        }
    }

    public Task SetRight(string playerId, bool granted) => store.Transact(async documents =>
    {
        var path = Collections.Testers[playerId];
        await (granted ? documents.Set(path, new { GrantedAt = clock.GetUtcNow() }) : documents.Delete(path));
        return granted;
    });

    public async Task<Outcome<int>> Credit(EarnCaller caller, TesterCredit request)
    {
        await Require(caller.PlayerId);
        if (request.Amount is <= 0 or > DepositAmounts.Largest)
        {
            throw EarnRefusals.Invalid("The amount is out of range.");
        }

        return await ledger.Command(caller, request, request.RequestId, account =>
        {
            account.RequirePhone();
            // Both methods answer false when the amount does not fit, and the throw then keeps the
            // account as it was. The request id stops a resent request from crediting twice.
            Func<int, bool> credit = request.AsWinning ? account.User.AddWinning : account.User.AddMoneyAmount;
            return credit(request.Amount) ? Task.FromResult(request.Amount) : throw EarnRefusals.WalletFull;
        });
    }

    public async Task<bool> AddCode(EarnCaller caller, TesterAddCode request)
    {
        await Require(caller.PlayerId);
        return await promotions.AddCode(request.Kind, request.Code, request.InfluencerName, request.BonusValue);
    }

    /// <summary>Opens a three-minute contest against computer players.</summary>
    /// <returns>Its id.</returns>
    public async Task<string> CreateContest(EarnCaller caller)
    {
        await Require(caller.PlayerId);
        return await store.Transact(async documents =>
        {
            var start = clock.GetUtcNow().UtcDateTime;
            var end = start + TestContestLength;
            // With 30 slots the pool is 120 and the id ends in "_CONTEST_120".
            var slots = Random.Shared.Next(FewestTestContestSlots, TestContestSlotsBelow);
            var pool = slots * TestContestPoolPerSlot;
            var id = $"{MatchType.Quick_Gainer_Challenge}_CONTEST_{pool}";
            var contest = new ContestData(
                id,
                $"{MatchType.Quick_Gainer_Challenge}",
                pool,
                TestContestFee,
                slots,
                ContestTime.Format(start),
                ContestTime.Format(end),
                ContestSeries.PoolToShow(TestContestFee, slots),
                end);
            // Contests with equal slot counts get the same id, so a taken one is tried again with
            // "_2", then "_3", each added to the base id rather than to the last attempt.
            for (var repeat = 2; !await ContestBook.Add(documents, contest); repeat++)
            {
                contest.ContestID = $"{id}_{repeat}";
            }

            // Bots join only after the contest is stored under its final id. All of it is one
            // transaction, so the contest appears together with its bots.
            for (var bot = 0; bot < TestContestBots; bot++)
            {
                await book.AddBotToContest(documents, contest);
            }

            return contest.ContestID;
        });
    }

    /// <summary>Enters one more computer player in every open contest.</summary>
    /// <returns>The number of open contests.</returns>
    public async Task<int> AddBots(EarnCaller caller)
    {
        await Require(caller.PlayerId);
        var open = await store.Read(documents => ContestBook.EndingAfter(documents, clock.GetUtcNow()));
        foreach (var listed in open)
        {
            // Each contest has its own transaction and is read again inside it, since the list may
            // be out of date by then. If one fails, bots already entered in earlier contests
            // remain.
            await store.Transact(async documents =>
            {
                await book.AddBotToContest(documents, await ContestBook.Get(documents, listed.ContestID));
                return true;
            });
        }

        return open.Count;
    }

    /// <summary>Enters an account in a running contest for free, with a score.</summary>
    public async Task<bool> Enter(EarnCaller caller, TesterEnter request)
    {
        await Require(caller.PlayerId);
        // The account changed is the one named in the request, not the tester's own. Entry comes
        // before the score, and if either throws, neither is stored.
        return await ledger.Change(request.AccountId, async account =>
        {
            var contest = await ContestBook.Get(account.Documents, request.ContestId);
            await TicketOffice.Enter(account, contest, TicketPrices.PracticePlays);
            return await entries.Score(account, new(request.ContestId, request.Score, Played: false));
        });
    }
}
