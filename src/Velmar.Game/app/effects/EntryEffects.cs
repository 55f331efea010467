namespace Velmar.Game;

/// <summary>Slides its widget into place each time it becomes active.</summary>
internal abstract class SlideIn(Vector2 direction) : Effect
{
    private const float Distance = 1000;

    /// <summary>Where the slide ends, as an offset from the laid-out place.</summary>
    public Vector2 finalPos { get; init; }

    protected override void OnEnabled()
    {
        Target.Offset = direction * Distance;
        Target.MoveTo(finalPos, Motion.Panel);
    }
}

/// <summary>Comes up from below.</summary>
internal sealed class LowerDrawerAnim() : SlideIn(Vector2.UnitY);

/// <summary>Comes down from above.</summary>
internal sealed class TopDrawerAnim() : SlideIn(-Vector2.UnitY);

/// <summary>Comes in from the right.</summary>
internal sealed class SidePopAnim() : SlideIn(Vector2.UnitX);

/// <summary>Grows its widget from nothing each time it becomes active.</summary>
internal class PopUpAnim(float seconds = Motion.Panel) : Effect
{
    protected override void OnEnabled()
    {
        Target.Scale = Vector2.Zero;
        Target.ScaleTo(1, seconds);
    }
}

/// <summary>Grows slowly.</summary>
internal sealed class PopUpLate() : PopUpAnim(4 * Motion.Panel);
