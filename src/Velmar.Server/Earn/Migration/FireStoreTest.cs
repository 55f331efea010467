/*
 * Copies old accounts, with their contest entries and transactions, and then old contests into the
 * current collections. Migrate reads each old list and hands it to Upload, which runs
 * UploadUserData or UploadContestData in a transaction for each record. Those answer false when
 * the record exists already, and such a record is neither counted nor reported. Accounts must go
 * first, because a contestant's owner is found through the email that the account reserved.
 */
using System.Globalization;

namespace Velmar.Server;

/// <summary>
/// Moves the contests, accounts and transactions of the older realtime data into the documents. What exists there
/// already is left alone, so a second run undoes no payment, and a run that broke off can be repeated.
/// </summary>
internal sealed class FireStoreTest(DocumentStore store, TimeProvider clock)
{
    /// <summary>
    /// The most old contests that one run reads; accounts have no such limit here.
    /// </summary>
    private const int MostContests = 499;

    public static CollectionPath OldContests => Collections.Realtime("CONTESTS");

    /// <summary>Their identity numbers are encrypted, as those of every stored account.</summary>
    public static CollectionPath OldUsers => Collections.Realtime("USERS");

    public static CollectionPath OldTransactions(string phone) =>
        Collections.Realtime("TRANSCATION_HISTORY")[phone].Child(phone);

    /// <summary>Accounts come first, so that each contestant can be tied to the one that may claim its prize.</summary>
    /// <returns>A line for each record that was refused, and a summary.</returns>
    public async Task<List<string>> Migrate()
    {
        var report = new List<string>();
        var users = await Upload(await store.Read(GetAllUserData), user => user.PhoneNumber, UploadUserData, report);
        var contests = await Upload(
            await store.Read(GetAllContestsData), one => one.ContestID, UploadContestData, report);
        return [.. report, $"Moved {users} accounts and {contests} contests."];
    }

    private static Task<List<User>> GetAllUserData(DocumentSession documents) => documents.Values<User>(OldUsers);

    private static async Task<List<ContestData>> GetAllContestsData(DocumentSession documents) =>
        (await documents.List<ContestData>(new(OldContests) { Limit = MostContests })).ConvertAll(old => old.Value);

    /// <summary>
    /// A missing list counts as empty. Entries are stored under their contest's id, as
    /// TicketOffice.Enter stores them.
    /// </summary>
    private static async Task UploadEntries(DocumentSession documents, CollectionPath list, List<UserContest>? entries)
    {
        foreach (var entry in entries ?? [])
        {
            await documents.Set(list[entry.ContestID], entry);
        }
    }

    private async Task<int> Upload<T>(
        List<T> records, Func<T, string> id, Func<DocumentSession, T, Task<bool>> upload, List<string> report)
    {
        var moved = 0;
        foreach (var record in records)
        {
            try
            {
                // A transaction for each record means that a refused one leaves those before it
                // moved. Only refusals are caught; any other error ends the run.
                moved += await store.Transact(documents => upload(documents, record)) ? 1 : 0;
            }
            catch (RefusalException refusal)
            {
                // Escaping keeps odd characters of an old id out of the report: a tab prints as
                // %09. A null id prints as nothing.
                report.Add($"Skipped {Uri.EscapeDataString(id(record) ?? "")}: {refusal.Message}");
            }
        }

        return moved;
    }

    private async Task<bool> UploadUserData(DocumentSession documents, User old)
    {
        // The number becomes the id of the account and its collections, so it is checked before
        // any path is built from it.
        var account = Contact.IsPhoneNumber(old.PhoneNumber) ? old.PhoneNumber : throw EarnRefusals.InvalidPhone;
        if (await documents.Exists(Collections.Users[account]))
        {
            return false;
        }

        // Reserved before the account is written, so an email that is refused stops the move
        // first.
        var email = await EarnAccounts.ReserveEmail(documents, old.Email, account);
        await documents.Set(Collections.Users[account], old);
        // Must follow the Set, which writes the old record with its old email; this puts the
        // reserved form in its place.
        await documents.Update(Collections.Users[account], new { Email = email });
        await UploadEntries(documents, Collections.Joined(account), old.myContestsJoined);
        await UploadEntries(documents, Collections.Completed(account), old.myContestsCompleted);
        await UploadEntries(documents, Collections.Rewarded(account), old.rewardedContests);
        await UpdateTranscationDetail(documents, account);
        if (old.IsRequestingWithdrawal)
        {
            // The old record marks a withdrawal only by a flag and an amount, so the queue entry
            // gets a fixed transaction id.
            await WithdrawalDesk.Queue(documents, new(account, TransactionId: "migrated", (int)old.WithdrawalAmount));
        }

        return true;
    }

    private async Task UpdateTranscationDetail(DocumentSession documents, string account)
    {
        foreach (var record in await documents.Values<InvoiceDetailsData>(OldTransactions(account)))
        {
            // A date without a zone is taken as UTC, so 10:00 stays 10:00 UTC. A missing or
            // unreadable date falls back to the present time, so the transaction is still moved.
            var time = DateTimeOffset.TryParse(
                record.InvoiceDate, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var issued)
                ? issued
                : clock.GetUtcNow();
            var fields = DocumentJson.Stamped(record, DocumentJson.TranscationTime, time);
            await documents.Set(Collections.History(account)[record.TranscationID], fields);
        }
    }

    private async Task<bool> UploadContestData(DocumentSession documents, ContestData old)
    {
        var now = clock.GetUtcNow().UtcDateTime;
        var end = ContestData.DateTimeParsing(old.EndTime, now);
        // Entries are stored by email, so repeats are dropped and the first is kept. Three entries
        // with two emails fill two slots, which keeps SlotsFilled equal to the number of entries
        // written below.
        var contestants = old.Contestants?.DistinctBy(entry => entry.Email).ToList() ?? [];
        // The contest starts at the time of the move. An old contest without a kind becomes
        // Dovevuzaror, and the shown pool also serves as the prize pool.
        var contest = new ContestData(
            old.ContestID,
            $"{old.Kind ?? MatchType.Dovevuzaror}",
            old.PrizePoolToShow,
            ContestSeries.RoundUp(old.EntryFee),
            old.Slots,
            ContestTime.Format(now),
            ContestTime.Format(end),
            old.PrizePoolToShow,
            end)
        {
            SlotsFilled = contestants.Count,
        };
        if (!await ContestBook.Add(documents, contest))
        {
            return false;
        }

        foreach (var entry in contestants)
        {
            // The lookup uses the lower-case email, while the entry keeps its own spelling.
            // Without a matching account the owner is null, and TicketOffice.Enter treats such an
            // entry as a slot that an account with that email may take over.
            var owner = (await documents.Find<object>(Collections.Emails[entry.Email.ToLowerInvariant()]))?.Owner;
            await documents.Set(Collections.Contestants(contest.ContestID)[entry.Email], entry, owner);
        }

        return true;
    }
}
