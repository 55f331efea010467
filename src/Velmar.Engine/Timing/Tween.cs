namespace Velmar.Engine;

/// <summary>A value moved over time. It runs on while its owner is inactive and ends when that is destroyed.</summary>
public sealed class Tween : Job
{
    private readonly long steps;
    private readonly Easing ease;
    private readonly Action<float> apply;
    private readonly string? property;
    private long firstStep;
    private Action? completed;

    internal Tween(Node owner, double seconds, Easing ease, Action<float> apply, string? property) : base(owner)
    {
        steps = StepsIn(seconds);
        this.ease = ease;
        this.apply = apply;
        this.property = property;
        firstStep = owner.App.StepCount;
    }

    public Tween Delayed(double seconds)
    {
        firstStep += StepsIn(seconds);
        return this;
    }

    /// <summary>Runs an action when the tween reaches its end; not when it is stopped or replaced.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    internal bool Moves(Node node, string? name) => Owner == node && (name is null || property == name);

    internal override void Tick()
    {
        var elapsed = Owner.App.StepCount - firstStep;
        if (elapsed <= 0)
        {
            return;
        }

        apply(elapsed < steps ? ease((float)elapsed / steps) : 1);
        if (elapsed >= steps && IsRunning)
        {
            Stop();
            completed?.Invoke();
        }
    }
}
