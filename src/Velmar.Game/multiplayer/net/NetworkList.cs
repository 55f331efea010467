/*
 * Replicates a fixed-length list by giving each entry its own NetworkVariable: the host's write
 * posts that entry alone, and a client's write changes nothing.
 */
using System.Collections;

namespace Velmar.Game;

/// <summary>A replicated list of fixed length. Only the entries that change travel.</summary>
internal sealed class NetworkList<T>(NetworkSession session, int length, T initial) : IReadOnlyList<T>
{
    /// <summary>
    /// Each entry takes the next channel number, so peers must agree on the length.
    /// </summary>
    private readonly NetworkVariable<T>[] entries =
        [.. Enumerable.Range(0, length).Select(_ => new NetworkVariable<T>(session, initial))];

    public int Count => entries.Length;

    public T this[int index]
    {
        get => entries[index].Value;
        set => entries[index].Value = value;
    }

    public IEnumerator<T> GetEnumerator() => entries.Select(entry => entry.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
