namespace Velmar.Server;

/// <summary>The one door to an account: whatever changes it runs here, as one transaction.</summary>
internal sealed class Ledger(DocumentStore store, IdentityVault vault, InvoiceDesk invoices)
{
    /// <summary>Runs a command on an account. If it throws, nothing of it is stored. It may be run again.</summary>
    public Task<T> Change<T>(string accountId, Func<OpenAccount, Task<T>> command) =>
        store.Transact(documents => Change(documents, accountId, command));

    /// <summary>Runs a command on an account within a transaction that is already under way.</summary>
    public async Task<T> Change<T>(DocumentSession documents, string accountId, Func<OpenAccount, Task<T>> command)
    {
        var account = await Open(documents, accountId);
        var before = DocumentJson.FieldsOf(account.User).ToJsonString();
        var result = await command(account);
        if (DocumentJson.FieldsOf(account.User).ToJsonString() != before)
        {
            await documents.Update(Collections.Users[accountId], vault.Seal(account.User));
        }

        return result;
    }

    /// <summary>Runs a player's command, and answers with its result and the account as it now stands.</summary>
    public Task<Outcome<T>> Command<T>(EarnCaller caller, Func<OpenAccount, Task<T>> command) =>
        Change(caller.AccountId, async account => new Outcome<T>(await command(account), await account.Statement()));

    /// <summary>
    /// The same for a command that must not be carried out twice when its request is sent again. Its id stands for
    /// that request alone: given with any other, it is refused.
    /// </summary>
    public Task<Outcome<T>> Command<T>(
        EarnCaller caller, IRequest<Outcome<T>> request, Guid requestId, Func<OpenAccount, Task<T>> command) =>
        requestId == Guid.Empty
            ? throw EarnRefusals.Invalid("The request has no id.")
            : Command(caller, account => account.Once(RequestSeal.Of(requestId, request), () => command(account)));

    /// <summary>Runs a player's command that has no result but the account.</summary>
    public async Task<AccountStatement> Command(EarnCaller caller, Func<OpenAccount, Task> command) =>
        await Change(caller.AccountId, async account =>
        {
            await command(account);
            return await account.Statement();
        });

    public Task<User> Read(string accountId) => store.Read(async documents => (await Open(documents, accountId)).User);

    public Task<AccountStatement> Statement(string accountId) =>
        store.Read(async documents => await (await Open(documents, accountId)).Statement());

    /// <summary>The account's transactions, newest first.</summary>
    public Task<List<InvoiceDetailsData>> History(string accountId, int limit) => store.Read(async documents =>
    {
        var query = new DocumentQuery(Collections.History(accountId)) { HighestFirst = true, Limit = limit };
        return (await documents.List<InvoiceDetailsData>(query)).ConvertAll(record => record.Value);
    });

    private async Task<OpenAccount> Open(DocumentSession documents, string accountId)
    {
        var stored = await documents.Get<User>(Collections.Users[accountId]) ?? throw EarnRefusals.NoAccount;
        return new(accountId, vault.Open(stored), documents, invoices);
    }
}
