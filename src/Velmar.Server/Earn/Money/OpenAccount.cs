using System.Text.Json;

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

    /// <summary>
    /// Runs a request's step only the first time that its id is seen. The same request again gets the first result;
    /// another one under that id is refused, for an id stands for one request.
    /// </summary>
    public async Task<T> Once<T>(RequestSeal seal, Func<Task<T>> step)
    {
        var receipts = Collections.Receipts(id);
        var path = receipts[$"{seal.Id:N}"];
        if (await documents.Get<Receipt<JsonElement>>(path) is { } receipt)
        {
            return (receipt.Kind, receipt.Digest) == (seal.Kind, seal.Digest)
                ? receipt.Result.Deserialize<T>(RecordJson.General)!
                : throw EarnRefusals.RequestIdTaken;
        }

        // Receipts from before they named their request are filed under the type of their result, and answer the
        // retry of that request as they always did.
        if (await documents.Get<OlderReceipt<T>>(receipts[$"{typeof(T).Name}-{seal.Id:N}"]) is { } older)
        {
            return older.Result;
        }

        var result = await step();
        await documents.Set(path, new Receipt<T>(seal.Kind, seal.Digest, result));
        return result;
    }

    public async Task<AccountStatement> Statement() => new(
        id,
        user,
        await documents.Values<UserContest>(Collections.Joined(id)),
        await documents.Values<UserContest>(Collections.Completed(id)),
        await documents.Values<UserContest>(Collections.Rewarded(id)),
        await documents.Get<InviteCodeData>(Collections.HeldInvites[id]));

    private sealed record Receipt<T>(string Kind, string Digest, T Result);

    private sealed record OlderReceipt<T>(T Result);
}
