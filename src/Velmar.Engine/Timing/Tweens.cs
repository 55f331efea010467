namespace Velmar.Engine;

/// <summary>Starts tweens. A tween of a named property replaces the one already moving it.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> every step with an eased progress that ends at exactly 1.</summary>
    public static Tween Animate(
        this Node owner, double seconds, Action<float> apply, Easing? ease = null, string? property = null)
    {
        if (property is not null)
        {
            owner.App.Scheduler.StopTweens(owner, property);
        }

        return owner.App.Scheduler.Start(new Tween(owner, seconds, ease ?? Ease.Out, apply, property));
    }

    public static Tween Count(
        this Node owner, double from, double to, double seconds, Action<double> show, Easing? ease = null) =>
        owner.Animate(seconds, t => show(t == 1 ? to : double.Lerp(from, to, t)), ease, nameof(Count));

    public static Tween FadeTo(this Widget widget, float alpha, double seconds, Easing? ease = null)
    {
        var from = widget.Alpha;
        return widget.Animate(seconds, t => widget.Alpha = float.Lerp(from, alpha, t), ease, nameof(widget.Alpha));
    }

    /// <summary>Moves a widget to an offset from the place that the layout gave it.</summary>
    public static Tween MoveTo(this Widget widget, Vector2 offset, double seconds, Easing? ease = null)
    {
        var from = widget.Offset;
        return widget.Animate(seconds, t => widget.Offset = Vector2.Lerp(from, offset, t), ease, nameof(widget.Offset));
    }

    public static Tween ScaleTo(this Widget widget, float scale, double seconds, Easing? ease = null) =>
        widget.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween ScaleTo(this Widget widget, Vector2 scale, double seconds, Easing? ease = null)
    {
        var from = widget.Scale;
        return widget.Animate(seconds, t => widget.Scale = Vector2.Lerp(from, scale, t), ease, nameof(widget.Scale));
    }

    public static Tween RotateTo(this Widget widget, float degrees, double seconds, Easing? ease = null)
    {
        var from = widget.Rotation;
        return widget.Animate(
            seconds, t => widget.Rotation = float.Lerp(from, degrees, t), ease, nameof(widget.Rotation));
    }

    /// <summary>Travels along a path and reports each waypoint after the first as it is passed, none skipped.</summary>
    public static Tween Follow(
        this Node owner, SplinePath path, double seconds, Action<PathPoint> move, Action<int>? reached = null)
    {
        var passed = 0;
        return owner.Animate(seconds, Travel, Ease.Linear, nameof(Follow));

        void Travel(float progress)
        {
            var point = path.At(progress);
            move(point);
            while (passed < point.LastWaypoint)
            {
                passed++;
                reached?.Invoke(passed);
            }
        }
    }

    public static void StopTweens(this Node owner) => owner.App.Scheduler.StopTweens(owner, null);
}
