/*
 * Inspects the widgets of a laid-out screen and describes each fault as a line of text. FaultsOf
 * lays out the viewport first, since the checks compare bounds, and then takes the reachable
 * layers one by one. Each layer goes through four checks: single texts, pairs of texts, positions
 * on the canvas, and sprites. The geometric checks share two ideas: Inked trims a text box to
 * where ink can be, and Windows finds the clipping ancestors that excuse or cut what lies outside
 * them.
 */
using SkiaSharp;

namespace Velmar.DevTools;

/// <summary>
/// Finds what a careful eye would: cut-off or overlapping text, stray controls, missing glyphs and art.
/// </summary>
internal static class ScreenCheck
{
    /// <summary>The share of a font size above and below a line that holds no ink.</summary>
    private const float Leading = 0.3f;

    private const float Tolerance = 2;

    /// <summary>The smallest size that text may shrink to: a little below the caption's, which is the smallest role.</summary>
    private static readonly float SmallestLegible = TextRole.Caption.Size * 0.9f;

    public static IEnumerable<string> FaultsOf(Player player)
    {
        var app = player.App;
        app.Viewport.LayOut();
        // Labels are gathered per layer, so a dialog's text is not reported as overlapping the
        // text of the screen beneath it.
        return app.Viewport.ReachableLayers().Select(PlayerEyes.Visible).SelectMany(widgets =>
        {
            var labels = widgets.OfType<Label>().Where(label => label.Text.Trim().Length > 0).ToList();
            return labels.SelectMany(TextFaults)
                .Concat(Overlaps(labels))
                .Concat(Strays(widgets, app.Viewport.Frame))
                .Concat(MissingArt(widgets, labels, app.Devices.Assets));
        });
    }

    private static IEnumerable<string> TextFaults(Label label)
    {
        if (label.IsCutOff)
        {
            yield return $"{Describe(label)} is cut off";
        }

        if (label.Style.Size * label.TextScale < SmallestLegible)
        {
            yield return $"{Describe(label)} has shrunk too small to read";
        }

        if (label.Glyphs.HasMissingGlyphs)
        {
            yield return $"{Describe(label)} has a character that no font has";
        }

        // A label is excused when a clipping ancestor cuts it, when it sits on a different layer
        // from its card, or when it is displaced by an offset.
        var card = label.Ancestor<Card>();
        if (card is not null && !IsInWindow(label) && !card.Bounds.Grown(Tolerance).Contains(Inked(label))
            && card.Ancestor<Layer>() == label.Ancestor<Layer>() && label.Offset == Vector2.Zero)
        {
            yield return $"{Describe(label)} runs out of its card";
        }
    }

    /// <summary>
    /// Compares each pair once: with three texts, 0–1, 0–2 and 1–2. Boxes are clipped to their
    /// windows and shrunk slightly first, so texts that merely touch do not count, and one scrolled
    /// out of view has no size left and drops out.
    /// </summary>
    private static IEnumerable<string> Overlaps(List<Label> labels)
    {
        var boxes = labels.Select(label => (Label: label, Box: Clipped(label, Inked(label)).Grown(-1))).ToList();
        return boxes.Where(text => text.Box is { Width: > 0, Height: > 0 }).ToList() is var seen
            ? seen.SelectMany((first, index) => seen.Skip(index + 1)
                .Where(second => first.Box.IntersectsWith(second.Box) && !IsCovered(first.Label, second.Label))
                .Select(second => $"{Describe(first.Label)} overlaps {Describe(second.Label)}"))
            : [];
    }

    /// <summary>
    /// Blank labels count here as long as they have characters, unlike in the other checks. Layers
    /// that fill the window are exempt, as they may reach beyond the canvas frame.
    /// </summary>
    private static IEnumerable<string> Strays(List<Widget> widgets, SKRect frame) => widgets
        .Where(widget => widget is Control or Label { Text.Length: > 0 } && !IsInWindow(widget))
        .Where(widget => widget.Ancestor<Layer>() is not { FillsWindow: true })
        .Where(widget => !frame.Grown(Tolerance).Contains(widget is Label label ? Inked(label) : widget.Bounds))
        .Select(widget => $"{Describe(widget)} is off the canvas");

    /// <summary>
    /// Looks at pictures and at sprites set within text. OfType also drops pictures whose sprite is
    /// null.
    /// </summary>
    private static IEnumerable<string> MissingArt(List<Widget> widgets, List<Label> labels, Assets assets) =>
        widgets.OfType<Picture>().Select(picture => picture.Sprite).OfType<Sprite>()
            .Concat(labels.SelectMany(label => label.Glyphs.Sprites))
            .Where(sprite => !assets.Contains(sprite.Path))
            .Select(sprite => $"there is no picture {sprite.Path}");

    /// <summary>Whether a later text stands on a card of its own, which hides the earlier one.</summary>
    private static bool IsCovered(Label lower, Label upper) =>
        upper.Ancestor<Card>() is { } card && !card.Descendants().Contains(lower);

    /// <summary>Whether the widget is in a list, pager or strip, where lying outside is how it works.</summary>
    private static bool IsInWindow(Widget widget) => Windows(widget).Any();

    /// <summary>
    /// Walks up through the parents and yields those that clip, innermost first. It stops at the
    /// layer, which itself is not included.
    /// </summary>
    private static IEnumerable<Widget> Windows(Widget widget)
    {
        for (var outer = widget.Parent as Widget; outer is not (null or Layer); outer = outer.Parent as Widget)
        {
            if (outer.Clips)
            {
                yield return outer;
            }
        }
    }

    private static SKRect Clipped(Widget widget, SKRect box) =>
        Windows(widget).Aggregate(box, (left, window) => SKRect.Intersect(left, window.Bounds));

    /// <summary>
    /// Trims the leading above and below, but at most a third of the height on each side, so the
    /// box cannot vanish. At size 20, a box 30 high loses 6 twice and keeps 18; one 12 high loses 4
    /// twice and keeps 4.
    /// </summary>
    private static SKRect Inked(Label label)
    {
        var box = label.TextBounds;
        return SKRect.Inflate(box, 0, -Math.Min(Leading * label.Style.Size, box.Height / 3));
    }

    private static string Describe(Widget widget) =>
        widget is Label label
            ? $"\"{string.Concat(label.PlainText.Take(40)).ReplaceLineEndings(" ")}\""
            : widget.ToString();
}
