namespace Velmar.Engine;

/// <summary>Finds what lies under a point of the canvas.</summary>
internal static class HitTesting
{
    /// <summary>The topmost solid widget at a point, or the modal layer that covers it.</summary>
    public static Widget? HitTest(this Viewport viewport, Vector2 point)
    {
        viewport.LayOut();
        var layers = viewport.Shown;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            var hit = viewport.FrameOf(layer).Holds(point) ? Probe(layer, point) : null;
            if (hit is not null || layer.Modal)
            {
                return hit ?? layer;
            }
        }

        return null;
    }

    /// <summary>
    /// The widget and its ancestors up to its layer, innermost first: the road an event bubbles along.
    /// </summary>
    public static IEnumerable<Widget> Lineage(this Widget? widget)
    {
        for (; widget is not null; widget = widget is Layer ? null : widget.Parent as Widget)
        {
            yield return widget;
        }
    }

    // What has faded out entirely is not drawn, and must not catch the pointer either: the player cannot see it.
    private static Widget? Probe(Widget widget, Vector2 inParent)
    {
        if (widget.IgnoresPointer || widget.Alpha <= 0 || !Matrix3x2.Invert(widget.ToParent, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(inParent, inverse);
        var inside = widget.Area.Holds(point);
        if (widget.Clips && !inside)
        {
            return null;
        }

        for (var i = widget.LaidOut.Count - 1; i >= 0; i--)
        {
            if (Probe(widget.LaidOut[i], point) is { } hit)
            {
                return hit;
            }
        }

        return inside && widget.Solid ? widget : null;
    }
}
