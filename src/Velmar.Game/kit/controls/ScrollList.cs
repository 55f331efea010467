using SkiaSharp;

namespace Velmar.Game;

/// <summary>A scrolling column with a slim bar.</summary>
internal class ScrollList : ScrollView
{
    private const float BarWidth = 6;
    private const float ShortestBar = 48;

    public ScrollList(float gap = Space.Small) : this(new Column(gap)) { }

    public ScrollList(Widget content) : base(content) => BarReach = Space.Small;

    /// <summary>The rows of the list.</summary>
    public NodeList Items => Content.Children;

    // The bar has a lane of its own, but only while there is something to scroll.
    protected override void ArrangeContent(SKRect area)
    {
        var overflows = Content.Measure(new Vector2(area.Width, float.PositiveInfinity)).Y > area.Height + 1;
        base.ArrangeContent(overflows ? area with { Right = Math.Min(area.Right, Size.X - Space.Small) } : area);
    }

    protected override void DrawOver(Painter painter)
    {
        if (MaxScroll > 1)
        {
            var length = Math.Max(ShortestBar, Size.Y * Size.Y / (Size.Y + MaxScroll));
            var bar = SKRect.Create(
                Size.X - BarWidth - Extent.Hairline, (Size.Y - length) * Scroll / MaxScroll, BarWidth, length);
            painter.Box(bar, Corner.Full, Palette.Quiet.Faded(0.5f));
        }
    }
}
