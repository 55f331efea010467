namespace Velmar.Engine;

/// <summary>Something that a node does over several steps: a routine, a delayed call or a tween.</summary>
public abstract class Job(Node owner)
{
    private bool over;

    public bool IsRunning => !over && !Owner.IsDestroyed && !IsAbandoned;

    protected Node Owner { get; } = owner;

    /// <summary>Whether the owner has called off every job of this kind.</summary>
    private protected virtual bool IsAbandoned => false;

    public void Stop() => over = true;

    internal virtual void Begin() { }

    internal abstract void Tick();

    /// <summary>Whole steps, so that waits add up exactly; at least one, so that nothing loops within a step.</summary>
    internal static long StepsIn(double seconds) =>
        Math.Max(1, (long)Math.Ceiling((seconds * App.StepsPerSecond) - 0.001));
}
