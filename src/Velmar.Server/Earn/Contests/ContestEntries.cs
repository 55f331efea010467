/*
 * Runs each step of an entry as a ledger command on the caller's account. A playable entry is in
 * the account's Joined collection, with a copy under the contest's Contestants that ranks are
 * worked out from. UseTicket and Score go through RunningEntry, while Complete and the claim go
 * through EndedContest, so the contest's own times decide which steps are open. Closing an entry
 * leaves a blank one in Completed, and a paid prize leaves a mark in Rewarded that stops a second
 * payment.
 */
namespace Velmar.Server;

/// <summary>
/// An entry's life after it was bought: plays, scores and the prize. Each step locks the contest before it reads the
/// clock, so no score can slip in behind a prize.
/// </summary>
internal sealed class ContestEntries(Ledger ledger, TimeProvider clock)
{
    /// <summary>
    /// Reads the clock anew at each use. Load the contest first and ask afterwards, because a time
    /// taken before waiting for the contest could let in a score after the end.
    /// </summary>
    private DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <returns>The plays that are left.</returns>
    public Task<Outcome<int>> UseTicket(EarnCaller caller, UseTicket request) =>
        ledger.Command(caller, request, request.RequestId, async account =>
        {
            var entry = await RunningEntry(account, request.ContestId);
            if (entry.Tickets <= 0)
            {
                throw EarnRefusals.NoTickets;
            }

            // Only the account's copy is written here. The contestants' copy gets the new count
            // when Score next writes both.
            entry.Tickets--;
            entry.Played = true;
            await account.Documents.Set(Collections.Joined(account.Id)[entry.ContestID], entry);
            return entry.Tickets;
        });

    /// <returns>Whether the score beat the entry's best.</returns>
    public Task<Outcome<bool>> Score(EarnCaller caller, SubmitScore request) =>
        ledger.Command(caller, account => Score(account, request));

    public async Task<bool> Score(OpenAccount account, SubmitScore request)
    {
        var entry = await RunningEntry(account, request.ContestId);
        // An equal score changes nothing, not even Played: with a best of 120, 120 returns false
        // and 121 is stored.
        if (request.Score <= entry.Score)
        {
            return false;
        }

        entry.Score = request.Score;
        entry.Played = request.Played;
        // Both copies must change together, since the next score is compared with the first and
        // ranks come from the second. The second is stored with the account as its owner, which is
        // how RankOf finds it.
        await account.Documents.Set(Collections.Joined(account.Id)[entry.ContestID], entry);
        await account.Documents.Set(Collections.Contestants(entry.ContestID)[entry.Email], entry, account.Id);
        return true;
    }

    /// <summary>Moves the entry of an ended contest from the joined to the completed ones, without paying.</summary>
    public Task<AccountStatement> Complete(EarnCaller caller, CompleteContest request) =>
        ledger.Command(caller, async account =>
        {
            var contest = await EndedContest(account, request.ContestId);
            await MoveToCompleted(account, contest);
        });

    /// <summary>Pays the prize of an ended contest. Asked again, by either road, it only tells what was paid.</summary>
    public Task<Outcome<PrizeClaim>> GetRewardForThisContest(EarnCaller caller, ClaimPrize request) =>
        !Enum.IsDefined(request.Road) ? throw EarnRefusals.Invalid("There is no such way to claim a prize.") :
        ledger.Command(caller, async account =>
        {
            var documents = account.Documents;
            var contest = await EndedContest(account, request.ContestId);
            var markPath = Collections.Rewarded(account.Id)[contest.ContestID];
            var mark = await documents.Get<RewardedMark>(markPath);

            // A mark that was migrated from older data does not say what it paid.
            var prize = mark?.Prize ?? ContestPrize.For(contest, await RankOf(account, contest), request.Road);
            // Any mark ends the claim here, even one without a prize, for which the answer is
            // worked out from this request's road.
            if (mark is not null)
            {
                return new PrizeClaim(prize, PaidNow: false);
            }

            // Payment comes before the mark, so a refused payment leaves no mark. The returned
            // prize carries the transaction id that the mark must keep.
            prize = await GetRewardComplete(caller, account, contest, prize);
            // The mark is also read as an entry when ended contests are listed, so the blank entry
            // is written first and the prize is then added to its fields.
            await documents.Set(markPath, BlankEntry(account, contest));
            await documents.Update(markPath, new RewardedMark(prize));
            await MoveToCompleted(account, contest);
            // On this road the contest leaves Completed, but it is still listed through its mark
            // in Rewarded.
            if (request.Road == PayoutRoad.MyContests)
            {
                await documents.Delete(Collections.Completed(account.Id)[contest.ContestID]);
            }

            return new PrizeClaim(prize, PaidNow: true);
        });

    /// <summary>
    /// Finds the caller's entry by owner, then ranks by the address stored in that entry. An
    /// account that never entered is refused here, before anything is paid.
    /// </summary>
    private static async Task<int> RankOf(OpenAccount account, ContestData contest)
    {
        var entries = await account.Documents.List<UserContest>(new(Collections.Contestants(contest.ContestID)));
        var own = entries.Find(entry => entry.Owner == account.Id) ?? throw EarnRefusals.NotJoined;
        return new ContestData { Contestants = entries.ConvertAll(entry => entry.Value) }.RankOf(own.Value.Email);
    }

    private static async Task<ContestPrize> GetRewardComplete(
        EarnCaller caller, OpenAccount account, ContestData contest, ContestPrize prize)
    {
        // Gold goes to the player and rupees to the account's wallet. A gold prize gets no
        // transaction id and no line in the account's transactions.
        if (prize.InVelmarGold)
        {
            return await account.Documents.Db.TryChangeGold(caller.PlayerId, prize.Amount)
                ? prize
                : throw EarnRefusals.Invalid("The Velmar Gold balance cannot take this prize.");
        }

        var id = TransactionIds.GenerateRandomTransactionId(TransactionIds.Length, Random.Shared);
        if (!account.User.AddWinning(prize.Amount))
        {
            throw EarnRefusals.WalletFull;
        }

        await account.AddTranscationDetailsToUser(
            new(prize.Amount, $"{contest.MatchType} Won", TranscationType.ContestWon, id, contest));
        return prize with { TransactionId = id };
    }

    /// <summary>
    /// Does nothing when the entry is no longer joined, so a claim may follow Complete, and
    /// Complete may be repeated.
    /// </summary>
    private static async Task MoveToCompleted(OpenAccount account, ContestData contest)
    {
        var joined = Collections.Joined(account.Id)[contest.ContestID];
        if (await account.Documents.Exists(joined))
        {
            await account.Documents.Delete(joined);
            var completed = Collections.Completed(account.Id)[contest.ContestID];
            await account.Documents.Set(completed, BlankEntry(account, contest));
        }
    }

    /// <summary>
    /// The score of 0 loses no rank, because the real score stays in the contestants' copy.
    /// </summary>
    private static UserContest BlankEntry(OpenAccount account, ContestData contest) =>
        new(account.User.Email, contest.ContestID, score: 0, account.User.Name, tickets: 0);

    /// <summary>
    /// ContestBook.Get has checked the id by the time it is used in the path to the joined entry.
    /// </summary>
    private async Task<UserContest> RunningEntry(OpenAccount account, string contestId)
    {
        var contest = await ContestBook.Get(account.Documents, contestId);
        if (!contest.IsRunning(Now))
        {
            throw EarnRefusals.ContestNotRunning;
        }

        return await account.Documents.Get<UserContest>(Collections.Joined(account.Id)[contestId])
            ?? throw EarnRefusals.NotJoined;
    }

    private async Task<ContestData> EndedContest(OpenAccount account, string contestId)
    {
        var contest = await ContestBook.Get(account.Documents, contestId);
        return contest.ContestEndedCheck(Now) ? contest : throw EarnRefusals.ContestStillRunning;
    }

    private sealed record RewardedMark(ContestPrize? Prize);
}
