namespace Velmar.Server;

/// <summary>
/// An account while a command of the <see cref="Ledger"/> holds it. No other command can touch it meanwhile, and
/// changes to <see cref="User"/> are stored with everything else the command wrote, or not at all.
/// </summary>
internal sealed class OpenAccount(string id, User user, DocumentSession documents, InvoiceDesk invoices)
{
    public string Id => id;

    public User User => user;

    public DocumentSession Documents => documents;

    /// <summary>Refuses an account that has no verified number: it can practise, but holds no rupees.</summary>
    public void RequirePhone()
    {
        if (user.PhoneNumber.Length == 0)
        {
            throw EarnRefusals.PracticeOnly;
        }
    }

    /// <summary>Adds a record to the account's history.</summary>
    public Task AddTranscationDetailsToUser(InvoiceDetailsData invoice) =>
        documents.Set(Collections.History(id)[invoice.TranscationID], invoices.Issue(invoice, user));

    /// <summary>Runs a step only the first time that its key is seen; later it gives the first result again.</summary>
    public async Task<T> Once<T>(string key, Func<Task<T>> step)
    {
        var path = Collections.Receipts(id)[key];
        if (await documents.Get<Receipt<T>>(path) is { } receipt)
        {
            return receipt.Result;
        }

        var result = await step();
        await documents.Set(path, new Receipt<T>(result));
        return result;
    }

    public async Task<AccountStatement> Statement() => new(
        id,
        user,
        await documents.Values<UserContest>(Collections.Joined(id)),
        await documents.Values<UserContest>(Collections.Completed(id)),
        await documents.Values<UserContest>(Collections.Rewarded(id)),
        await documents.Get<InviteCodeData>(Collections.HeldInvites[id]));

    private sealed record Receipt<T>(T Result);
}
