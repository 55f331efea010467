namespace Velmar.Server;

/// <summary>Players' help requests. Each account sees its own; the operator reads and closes them.</summary>
internal sealed class HelpDesk(DocumentStore store, Ledger ledger, TimeProvider clock)
{
    private const int LongestField = 200;
    private const int LongestDescription = 4000;

    /// <summary>Each request is read by a person, and a player with a real question writes a few.</summary>
    public static readonly Allowance Requests = new(PerHour: 5, PerDay: 20);

    public Task<Outcome<string>> Submit(EarnCaller caller, SubmitHelpReport request)
    {
        if (request.Subject.Length is 0 or > LongestField || request.Description.Length is 0 or > LongestDescription
            || request.Email.Length > LongestField || request.Phone.Length > LongestField)
        {
            throw EarnRefusals.Invalid("The request is empty or too long.");
        }

        return ledger.Command(caller, request, request.RequestId, async account =>
        {
            var now = clock.GetUtcNow();
            if (!await Requests.TryUse(account.Documents, Collections.HelpReportsSent[account.Id], now))
            {
                throw EarnRefusals.TooManyHelpRequests;
            }

            // Ids that sort by time list the requests in the order they were made.
            var id = Guid.CreateVersion7(now).ToString("N");
            var report = new HelpReportData(request.Email, request.Phone, request.Subject, request.Description);
            await account.Documents.Set(Collections.HelpReports[id], report, account.Id);
            return id;
        });
    }

    /// <summary>The caller's requests that carry the account's own e-mail and phone number.</summary>
    public async Task<List<HelpReportData>> Own(EarnCaller caller)
    {
        var user = await ledger.Read(caller.AccountId);
        var reports = await List(caller.AccountId);
        return [.. reports.Select(report => report.Value)
            .Where(report => report.Email == user.Email && report.Phone == user.PhoneNumber)];
    }

    public async Task<List<Document<HelpReportData>>> Ongoing() =>
        (await List(owner: null)).FindAll(report => report.Value.status == HelpReportData.Ongoing);

    /// <returns>False when there is no such request.</returns>
    public Task<bool> Close(string id) => store.Transact(async documents =>
    {
        if (!await documents.Exists(Collections.HelpReports[id]))
        {
            return false;
        }

        await documents.Update(Collections.HelpReports[id], new { status = HelpReportData.Closed });
        return true;
    });

    private Task<List<Document<HelpReportData>>> List(string? owner) =>
        store.Read(documents => documents.List<HelpReportData>(new(Collections.HelpReports) { Owner = owner }));
}
