/*
 * Pairs a dictionary with a linked list ordered from least to most recently used, so hits and
 * evictions need no search. The cache owns its values and disposes them on eviction, so a value
 * from Get may be gone after a later Get.
 */
namespace Velmar.Engine;

/// <summary>Keeps drawing resources up to a budget, and gives up those used longest ago.</summary>
internal sealed class RecentCache<TKey, TValue>(long budget, Func<TValue, long> cost) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> entries = [];
    private readonly LinkedList<(TKey Key, TValue Value)> byUse = [];
    private long spent;

    public TValue Get<TState>(TKey key, TState state, Func<TKey, TState, TValue> make)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            byUse.Remove(entry);
            byUse.AddLast(entry);
            return entry.Value.Value;
        }

        var value = make(key, state);
        spent += cost(value);
        // The new value is not yet in the list, so it cannot evict itself; one dearer than the
        // whole budget empties the cache and is still kept.
        while (spent > budget && byUse.First is not null)
        {
            DropOldest();
        }

        entries[key] = byUse.AddLast((key, value));
        return value;
    }

    /// <summary>Gives up everything. The cache can be used again afterwards.</summary>
    public void Dispose()
    {
        while (byUse.First is not null)
        {
            DropOldest();
        }
    }

    private void DropOldest()
    {
        var (key, value) = byUse.First!.Value;
        byUse.RemoveFirst();
        entries.Remove(key);
        // The cost is asked again, before disposal, and must equal the amount added in Get.
        spent -= cost(value);
        value.Dispose();
    }
}
