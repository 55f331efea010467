/*
 * Fixes its due step at construction and fires on the first tick that reaches it, unless the
 * owner's DelayEpoch changes first.
 */
namespace Velmar.Engine;

/// <summary>An action that runs once, after a delay.</summary>
internal sealed class DelayedCall(Node owner, double seconds, Action action) : Job(owner)
{
    private readonly long dueStep = owner.App.StepCount + StepsIn(seconds);
    private readonly int epoch = owner.DelayEpoch;

    private protected override bool IsAbandoned => Owner.DelayEpoch != epoch;

    internal override void Tick()
    {
        if (Owner.App.StepCount >= dueStep)
        {
            // Ends the job first, so an action that throws is not run again.
            Stop();
            action();
        }
    }
}
