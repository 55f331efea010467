namespace Velmar.Server;

/// <summary>The one document that counts the contest section's funnel over all players.</summary>
internal sealed class EventCounters(DocumentStore store)
{
    public Task<EventsData> Read() =>
        store.Read(async documents => await documents.Get<EventsData>(Collections.Events) ?? new());

    public Task<EventsData> Count(CountEvent request) => store.Transact(async documents =>
    {
        await documents.Create(Collections.Events, new EventsData());
        if (Enum.IsDefined(request.Type))
        {
            await documents.Increment(Collections.Events, $"{request.Type}", request.Value);
        }

        try
        {
            return (await documents.Get<EventsData>(Collections.Events))!;
        }
        catch (System.Text.Json.JsonException)
        {
            throw EarnRefusals.Invalid("The counter would overflow.");
        }
    });
}
