namespace Velmar.Rules;

/// <summary>A pool of events as it is stored.</summary>
public sealed class EventList
{
    public List<Event> events = [];
}
