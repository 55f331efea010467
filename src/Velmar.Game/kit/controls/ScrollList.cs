using SkiaSharp;

namespace Velmar.Game;

/// <summary>A scrolling column with a slim bar.</summary>
internal class ScrollList : ScrollView
{
    private const float BarWidth = 6;
    private const float ShortestBar = 48;
    private const float FadeLength = Space.Huge;

    // Made only for a list that fades, and remade only when the list's height or its ends change.
    private SKPaint? mask;
    private (float Height, bool Top, bool Bottom) maskShape;
    private bool masking;

    public ScrollList(float gap = Space.Small) : this(new Column(gap)) { }

    public ScrollList(Widget content) : base(content) => BarReach = Space.Small;

    /// <summary>The rows of the list.</summary>
    public NodeList Items => Content.Children;

    /// <summary>
    /// Whether a row that the edge cuts fades out towards it, where there is more to scroll to, so that the cut
    /// reads as "more this way" and not as clipped text.
    /// </summary>
    public bool FadesEdges { get; init; }

    // A row that the keyboard moves to stands clear of the fade.
    protected override float RevealMargin => FadesEdges ? FadeLength : 0;

    // The bar has a lane of its own, but only while there is something to scroll.
    protected override void ArrangeContent(SKRect area)
    {
        var overflows = Content.Measure(new Vector2(area.Width, float.PositiveInfinity)).Y > area.Height + 1;
        base.ArrangeContent(overflows ? area with { Right = Math.Min(area.Right, Size.X - Space.Small) } : area);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        masking = FadesEdges && MaxScroll > 1;
        if (masking)
        {
            painter.Canvas.SaveLayer(Area, null);
        }
    }

    protected override void DrawOver(Painter painter)
    {
        if (masking)
        {
            painter.Canvas.DrawRect(Area, Mask());
            painter.Canvas.Restore();
        }

        if (MaxScroll > 1)
        {
            var length = Math.Max(ShortestBar, Size.Y * Size.Y / (Size.Y + MaxScroll));
            var bar = SKRect.Create(
                Size.X - BarWidth - Extent.Hairline, (Size.Y - length) * Scroll / MaxScroll, BarWidth, length);
            painter.Box(bar, Corner.Full, Palette.Quiet.Faded(0.5f));
        }
    }

    /// <summary>Keeps what is drawn, faded to nothing at each edge beyond which the list goes on.</summary>
    private SKPaint Mask()
    {
        // Less than a gap beyond an edge is no more row, and a row revealed there stays whole.
        var shape = (Size.Y, Top: Scroll > Space.Small, Bottom: Scroll < MaxScroll - Space.Small);
        mask ??= new SKPaint { BlendMode = SKBlendMode.DstIn };
        if (shape != maskShape || mask.Shader is null)
        {
            maskShape = shape;
            var fade = Math.Min(FadeLength / Size.Y, 0.5f);
            mask.Shader?.Dispose();
            mask.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, Size.Y),
                [shape.Top ? SKColors.Transparent : SKColors.Black, SKColors.Black, SKColors.Black,
                    shape.Bottom ? SKColors.Transparent : SKColors.Black],
                [0, fade, 1 - fade, 1],
                SKShaderTileMode.Clamp);
        }

        return mask;
    }
}
