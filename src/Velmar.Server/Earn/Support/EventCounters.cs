namespace Velmar.Server;

/// <summary>The one document that counts the contest section's funnel over all players.</summary>
internal sealed class EventCounters(DocumentStore store)
{
    public Task<EventsData> Read() =>
        store.Read(async documents => await documents.Get<EventsData>(Collections.Events) ?? new());

    /// <summary>
    /// Turns a player's count down. Nothing in the game counts an event, and a count sent by a player would be only
    /// their word, on a document that all players share.
    /// </summary>
    public static Task<EventsData> Refuse(CountEvent request) =>
        throw new RefusalException(ErrorCode.Forbidden, $"Only the server adds to the count of {request.Type}.");

    /// <summary>Counts an event that the server saw for itself.</summary>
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
