namespace Velmar.Engine;

/// <summary>
/// What widgets draw with. It resolves inks for the theme, applies the opacity of the widget and its ancestors, and
/// caches whatever is costly to make, so that drawing allocates nothing. Angles are degrees clockwise from the top.
/// </summary>
public sealed class Painter : IDisposable
{
    /// <summary>
    /// How far a widget may draw outside its area, for shadows and glows, and still count as visible.
    /// </summary>
    private const float Overhang = 160;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SpriteLibrary sprites = App.Current.Shared<SpriteLibrary>();
    private readonly RecentCache<(SKColor Top, SKColor Bottom, float From, float To), SKShader> gradients =
        new(256, _ => 1);

    private readonly RecentCache<(int Radius, int Blur), SKImage> shadows = new(64, _ => 1);
    private readonly StillPictures stills = new();
    private Action<Widget, SKCanvas>? paintOn;
    private float zoom;
    private bool light;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The opacity that everything is drawn with.</summary>
    public float Opacity { get; set; }

    /// <summary>The colour an ink has in this theme, at this opacity.</summary>
    public SKColor Resolve(Ink ink) => Ink.Fade(light ? ink.Light : ink.Dark, Opacity);

    /// <summary>A paint for filling on <see cref="Canvas"/>, valid until the next call on the painter.</summary>
    /// <param name="span">The area over whose height a gradient runs.</param>
    public SKPaint Fill(Brush brush, SKRect span = default)
    {
        paint.Style = SKPaintStyle.Fill;
        if (brush.Top == brush.Bottom)
        {
            paint.Shader = null;
            paint.Color = Resolve(brush.Top);
            return paint;
        }

        var (top, bottom) = light ? (brush.Top.Light, brush.Bottom.Light) : (brush.Top.Dark, brush.Bottom.Dark);
        paint.Color = Resolve(SKColors.White);
        paint.Shader = gradients.Get((top, bottom, span.Top, span.Bottom), 0, static (key, _) =>
            SKShader.CreateLinearGradient(
                new SKPoint(0, key.From), new SKPoint(0, key.To), [key.Top, key.Bottom], SKShaderTileMode.Clamp));
        return paint;
    }

    /// <summary>A paint for lines with round ends, valid until the next call on the painter.</summary>
    public SKPaint Stroke(Ink ink, float width)
    {
        Fill(ink);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    public void Box(SKRect rect, float radius, Brush brush)
    {
        if (brush.IsVisible)
        {
            radius = Fit(radius, rect);
            Canvas.DrawRoundRect(rect, radius, radius, Fill(brush, rect));
        }
    }

    /// <summary>A line along the inside of a box's edge.</summary>
    public void Outline(SKRect rect, float radius, Ink ink, float width)
    {
        if (ink.IsVisible)
        {
            radius = Math.Max(0, Fit(radius, rect) - (width / 2));
            Canvas.DrawRoundRect(rect.Grown(-width / 2), radius, radius, Stroke(ink, width));
        }
    }

    /// <summary>A blurred box: a shadow in a dark ink, a glow in a bright one.</summary>
    public void Shadow(SKRect rect, float radius, float blur, Ink ink)
    {
        var corner = (int)Fit(radius, rect);
        var image = shadows.Get((corner, (int)blur), 0, static (key, _) => RenderShadow(key.Radius, key.Blur));
        var middle = image.Width / 2;
        Canvas.DrawImageNinePatch(
            image, SKRectI.Create(middle, middle, 1, 1), rect.Grown((int)blur), SKFilterMode.Linear, Fill(ink));
    }

    public void Circle(Vector2 center, float radius, Brush brush) =>
        Canvas.DrawCircle(center.X, center.Y, radius, Fill(brush, Geometry.Around(center, radius)));

    public void Line(Vector2 from, Vector2 to, Ink ink, float width) =>
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(ink, width));

    public void Arc(Vector2 center, float radius, float start, float sweep, Ink ink, float width) =>
        Canvas.DrawArc(Geometry.Around(center, radius), start - 90, sweep, useCenter: false, Stroke(ink, width));

    public void Wedge(Vector2 center, float radius, float start, float sweep, Brush brush)
    {
        var circle = Geometry.Around(center, radius);
        Canvas.DrawArc(circle, start - 90, sweep, useCenter: true, Fill(brush, circle));
    }

    /// <summary>Stretches a sprite over a rectangle. An icon takes the tint; art takes only its opacity.</summary>
    public void Sprite(Sprite sprite, SKRect rect, Brush tint)
    {
        if (sprites.SizeOf(sprite) != Vector2.Zero && rect is { Width: > 0, Height: > 0 })
        {
            var pixels = new SKSizeI((int)MathF.Ceiling(rect.Width * zoom), (int)MathF.Ceiling(rect.Height * zoom));
            Canvas.DrawImage(sprites.Bitmap(sprite, pixels), rect, Smooth, Fill(tint, rect));
        }
    }

    public void Image(SKImage image, SKRect rect) => Canvas.DrawImage(
        image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), Fill(SKColors.White));

    /// <summary>Cuts everything off at a rounded box until the canvas is restored.</summary>
    public void Clip(SKRect rect, float radius)
    {
        if (radius <= 0)
        {
            Canvas.ClipRect(rect);
            return;
        }

        using var shape = new SKRoundRect(rect, Fit(radius, rect));
        Canvas.ClipRoundRect(shape, antialias: true);
    }

    public void Dispose()
    {
        paint.Dispose();
        gradients.Dispose();
        shadows.Dispose();
        stills.Dispose();
    }

    internal void Begin(SKCanvas canvas, float pixelsPerUnit, bool lightTheme)
    {
        Canvas = canvas;
        zoom = pixelsPerUnit;
        light = lightTheme;
        Opacity = 1;
        stills.Sweep();
    }

    internal void Paint(Widget widget)
    {
        if (widget.Alpha <= 0 || widget.Scale.X == 0 || widget.Scale.Y == 0)
        {
            return;
        }

        var outer = Opacity;
        Opacity *= Math.Min(1, widget.Alpha);
        Canvas.Save();
        Canvas.Concat(widget.ToParent.Skia);
        if (!Canvas.QuickReject(widget.Area.Grown(Overhang)) && !TryDrawStill(widget))
        {
            PaintInPlace(widget);
        }

        Canvas.Restore();
        Opacity = outer;
    }

    internal void PaintInPlace(Widget widget)
    {
        widget.Draw(this);
        if (widget.Clips)
        {
            Canvas.Save();
            Clip(widget.Area, (widget as Box)?.Radius ?? 0);
        }

        foreach (var child in widget.LaidOut)
        {
            Paint(child);
        }

        if (widget.Clips)
        {
            Canvas.Restore();
        }

        widget.DrawOver(this);
    }

    private bool TryDrawStill(Widget widget) =>
        widget.Cached && Opacity == 1 && stills.TryDraw(widget, Canvas, light, paintOn ??= PaintOn);

    private void PaintOn(Widget widget, SKCanvas other)
    {
        (var own, Canvas) = (Canvas, other);
        PaintInPlace(widget);
        Canvas = own;
    }

    private static float Fit(float radius, SKRect rect) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    /// <summary>The smallest blurred box whose middle row and column can be stretched to make any larger one.</summary>
    private static SKImage RenderShadow(int radius, int blur)
    {
        var side = (2 * (radius + (2 * blur))) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Alpha8, SKAlphaType.Premul));
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = soft };
        surface.Canvas.DrawRoundRect(SKRect.Create(side, side).Grown(-blur), radius, radius, paint);
        return surface.Snapshot();
    }
}
