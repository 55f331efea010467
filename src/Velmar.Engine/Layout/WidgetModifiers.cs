namespace Velmar.Engine;

/// <summary>Sets a widget's layout properties in place, so that a layout stays one expression.</summary>
public static class WidgetModifiers
{
    public static T Sized<T>(this T widget, float? width = null, float? height = null) where T : Widget
    {
        widget.Width = width ?? widget.Width;
        widget.Height = height ?? widget.Height;
        return widget;
    }

    public static T Square<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    public static T At<T>(this T widget, Anchor anchor, Insets? margin = null) where T : Widget
    {
        widget.Anchor = anchor;
        widget.Margin = margin ?? widget.Margin;
        return widget;
    }

    public static T Centered<T>(this T widget) where T : Widget => widget.At(Anchor.Center);

    /// <summary>Takes a share of the room left over in a row or column.</summary>
    public static T Grow<T>(this T widget, float weight = 1) where T : Widget
    {
        widget.Weight = weight;
        return widget;
    }

    public static T Padded<T>(this T widget, Insets padding) where T : Widget
    {
        widget.Padding = padding;
        return widget;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    /// <summary>Adds children, or effects, to a node that was made elsewhere.</summary>
    public static T With<T>(this T node, params Node[] children) where T : Node
    {
        node.Children.Add(children);
        return node;
    }

    /// <summary>Activates one of several pages that share a place, and hides the others.</summary>
    public static void ShowOnly(this IEnumerable<Node> pages, Node? shown)
    {
        foreach (var page in pages)
        {
            page.Active = page == shown;
        }
    }
}
