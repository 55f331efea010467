using System.Runtime.ExceptionServices;

namespace Velmar.Engine;

/// <summary>Lets a node use <c>await</c> without outliving itself or losing a failure.</summary>
public static class NodeTasks
{
    /// <summary>
    /// Starts work that nobody awaits. A failure it does not handle surfaces from the game's next step.
    /// </summary>
    public static void Spawn(this Node owner, Func<Task> work)
    {
        var app = owner.App;
        work().ContinueWith(
            failed => app.Post(() => ExceptionDispatchInfo.Throw(failed.Exception!.InnerException!)),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>
    /// Awaits a request on a node's behalf: if the node is destroyed meanwhile, the caller never resumes.
    /// </summary>
    public static async Task Await(this Node owner, Task request)
    {
        await request.ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        await (owner.IsDestroyed ? new TaskCompletionSource().Task : request);
    }

    /// <inheritdoc cref="Await(Node, Task)"/>
    public static async Task<T> Await<T>(this Node owner, Task<T> request)
    {
        await owner.Await((Task)request);
        return await request;
    }

    /// <summary>Completes after some simulated time, or never if the node is destroyed first.</summary>
    public static Task Delay(this Node owner, double seconds)
    {
        var elapsed = new TaskCompletionSource();
        owner.After(seconds, elapsed.SetResult);
        return elapsed.Task;
    }
}
