/*
 * Runs a fixed list of steps on the parent widget, scaling, moving or turning it, and then calls
 * an optional callback. Enabling records the widget's offset and scale and, if playOnWake is set,
 * starts the sequence. StartAnimation replaces a running sequence with a new one from the first
 * step.
 */
namespace Velmar.Game;

/// <summary>What one step of a <see cref="UiAnimator"/> does.</summary>
internal enum AnimType
{
    opening,
    closing,
    rotating,
    moving,
    moveAndClose,
}

/// <summary>
/// One step of a sequence: it waits <paramref name="Delay"/>, then takes <paramref name="Duration"/>.
/// </summary>
internal sealed record AnimElement(
    AnimType type, float Duration = 1, float Delay = 0.1f, float rotation = 0, Widget? targetPotation = null);

/// <summary>Plays a scripted sequence of steps on its widget, one after another.</summary>
internal sealed class UiAnimator(params AnimElement[] AnimationLists) : Effect
{
    private const float ResetSeconds = 0.01f;

    private Action? method;
    private Vector2 originalPostion;
    private Vector2 originalScale;

    public bool playOnWake { get; init; } = true;

    public void StartAnimation(Action? afterPlay = null)
    {
        method = afterPlay;
        // The old routine stops before its end, so the callback it replaced is not called.
        StopRoutines();
        Run(Play());
    }

    public void resetState()
    {
        // Dropped so that a sequence still under way cannot report its end after the reset.
        method = null;
        Target.ScaleTo(originalScale, ResetSeconds);
        Target.MoveTo(originalPostion, ResetSeconds);
    }

    protected override void OnEnabled()
    {
        originalPostion = Target.Offset;
        originalScale = Target.Scale;
        if (playOnWake)
        {
            StartAnimation();
        }
    }

    private IEnumerable<Wait> Play()
    {
        yield return Wait.Frame;
        foreach (var step in AnimationLists)
        {
            if (step.type == AnimType.opening)
            {
                // Shrunk before the delay, or the widget would stand at its old size until the
                // growth begins.
                Target.Scale = Vector2.Zero;
            }

            yield return Wait.Seconds(step.Delay);
            Begin(step);
            // Steps never overlap: two with the default times take 2 × (0.1 + 1) = 2.2 seconds
            // after the first frame.
            yield return Wait.Seconds(step.Duration);
        }

        method?.Invoke();
    }

    private void Begin(AnimElement step)
    {
        if (step.type is AnimType.opening or AnimType.closing or AnimType.moveAndClose)
        {
            Target.ScaleTo(step.type == AnimType.opening ? 1 : 0, step.Duration);
        }

        // Without a target nothing moves, yet the step still takes its full time.
        if (step is { type: AnimType.moving or AnimType.moveAndClose, targetPotation: { } goal })
        {
            Target.MoveTo(Target.OffsetTo(goal.Center), step.Duration);
        }

        if (step.type == AnimType.rotating)
        {
            // The remainder lies between -180 and 180, so the turn takes the shorter way: 270
            // becomes -90, and 360 becomes 0.
            Target.RotateTo(Target.Rotation + MathF.IEEERemainder(step.rotation, 360), step.Duration);
        }
    }
}
