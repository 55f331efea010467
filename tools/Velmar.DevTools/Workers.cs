using System.Collections.Concurrent;

namespace Velmar.DevTools;

/// <summary>Runs headless games side by side.</summary>
internal static class Workers
{
    /// <summary>
    /// Uses threads of its own: a game blocks while it waits for its server, which needs the thread pool.
    /// </summary>
    public static void InParallel<T>(this IEnumerable<T> items, Action<T> work)
    {
        var queue = new ConcurrentQueue<T>(items);
        Task.WaitAll(Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount / 2)).Select(_ => Task.Factory.StartNew(
            () =>
            {
                while (queue.TryDequeue(out var item))
                {
                    work(item);
                }
            },
            TaskCreationOptions.LongRunning)));
    }
}
