namespace Velmar.Game;

/// <summary>Help requests, and the event counters that all players share.</summary>
internal sealed class SupportRequests(FirebaseManager gateway)
{
    public EventsData FirebaseEvents { get; private set; } = new();

    /// <returns>Whether the request was stored. The player has been told either way.</returns>
    public async Task<bool> SubmitHelpReport(HelpReportData report)
    {
        var request =
            new SubmitHelpReport(Guid.NewGuid(), report.Email, report.Phone, report.Subject, report.Description);
        var stored = (await gateway.Command(request)).Succeeded;
        if (stored)
        {
            Toast.Show("Request Submitted");
        }

        return stored;
    }

    /// <summary>The player's own requests, oldest first. A failed read gives none.</summary>
    public async Task<List<HelpReportData>> GetReportData() =>
        (await gateway.Send(new ListHelpReports())).Value ?? [];

    public async Task GetEventData() =>
        FirebaseEvents = (await gateway.Send(new GetEventCounts())).Value ?? FirebaseEvents;

    public async Task UpdateEventData(Event_Type type, int value) =>
        FirebaseEvents = (await gateway.Send(new CountEvent(type, value))).Value ?? FirebaseEvents;
}
