namespace Velmar.Engine;

/// <summary>
/// A sequence written as an iterator that yields what it waits for. It ends when its owner goes inactive.
/// </summary>
internal sealed class Routine(Node owner, IEnumerable<Wait> body) : Job(owner)
{
    private readonly Stack<IEnumerator<Wait>> frames = new([body.GetEnumerator()]);
    private readonly int epoch = owner.RoutineEpoch;
    private Wait wait;
    private long dueStep;

    private protected override bool IsAbandoned => Owner.RoutineEpoch != epoch;

    internal override void Begin()
    {
        if (IsActive(Owner))
        {
            Advance();
        }
        else
        {
            Stop();
        }
    }

    internal override void Tick()
    {
        if (Owner.App.StepCount >= dueStep && (wait.Condition?.Invoke() ?? true))
        {
            Advance();
        }
    }

    // Asks the flags instead of IsLive, which is not yet true while a node is being created.
    private static bool IsActive(Node? node) => node is null || (node.Active && IsActive(node.Parent));

    private void Advance()
    {
        while (IsRunning && frames.TryPeek(out var frame))
        {
            if (!frame.MoveNext())
            {
                frames.Pop().Dispose();
            }
            else if (frame.Current.Inner is { } inner)
            {
                frames.Push(inner.GetEnumerator());
            }
            else
            {
                wait = frame.Current;
                dueStep = Owner.App.StepCount + wait.Steps;
                return;
            }
        }

        Stop();
    }
}
