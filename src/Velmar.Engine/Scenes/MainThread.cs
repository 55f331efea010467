using System.Collections.Concurrent;

namespace Velmar.Engine;

/// <summary>Brings awaited tasks and posted actions back to the thread that steps the game.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private readonly ManualResetEventSlim arrived = new(false, spinCount: 0);
    private int pendingRequests;

    public bool IsWaiting => Volatile.Read(ref pendingRequests) > 0 || !queue.IsEmpty;

    public override void Post(SendOrPostCallback callback, object? state)
    {
        queue.Enqueue((callback, state));
        arrived.Set();
    }

    public override SynchronizationContext CreateCopy() => this;

    public void Track(Task request, Action answered)
    {
        Interlocked.Increment(ref pendingRequests);
        request.ContinueWith(
            _ => Post(Answer, null),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

        void Answer(object? state)
        {
            Interlocked.Decrement(ref pendingRequests);
            answered();
        }
    }

    public bool WaitForWork(TimeSpan limit) => !queue.IsEmpty || arrived.Wait(limit);

    /// <summary>Runs what was queued before this call; what that queues in turn waits for the next.</summary>
    public void Drain()
    {
        arrived.Reset();
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
        {
            work.Callback(work.State);
        }
    }
}
