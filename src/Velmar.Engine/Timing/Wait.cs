namespace Velmar.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(long steps, Func<bool>? condition = null, IEnumerable<Wait>? inner = null)
    {
        Steps = steps;
        Condition = condition;
        Inner = inner;
    }

    public static Wait Frame => new(1);

    internal long Steps { get; }
    internal Func<bool>? Condition { get; }
    internal IEnumerable<Wait>? Inner { get; }

    public static Wait Seconds(double seconds) => new(Job.StepsIn(seconds));

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Waits until a request has succeeded or failed.</summary>
    public static Wait For(Task request) => Until(() => request.IsCompleted);

    public static Wait For(Job job) => Until(() => !job.IsRunning);

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new(0, inner: routine);
}
