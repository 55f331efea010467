using SkiaSharp;

namespace Velmar.Game;

/// <summary>A ring and a beckoning hand that follow a widget of any layer, for as long as it can be seen.</summary>
internal sealed class Spotlight : Widget
{
    private const float HandSize = 104;
    private const float BeckonsPerSecond = 1.2f;

    /// <summary>Where the fingertip is in the picture of the hand, as shares of its size.</summary>
    private static readonly Vector2 Fingertip = new(0.43f, 0.07f);

    private SKRect? ring;
    private float beckon;

    public Spotlight() => IgnoresPointer = true;

    public Widget? Target { get; set; }

    /// <summary>Whether everything but the target is darkened.</summary>
    public bool Dims { get; set => SetLook(ref field, value); }

    /// <summary>The widget that is pointed at in this moment.</summary>
    public Widget? Marked => IsShown && Target is { IsShown: true } && !IsCovered(Target) ? Target : null;

    /// <summary>Darkens an area but for a hole in it.</summary>
    public static void DimAround(Painter painter, SKRect area, SKRect hole, float radius)
    {
        using var shape = new SKRoundRect(hole, radius);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        painter.Box(area, 0, Palette.Scrim.Faded(0.8f));
        painter.Canvas.Restore();
    }

    /// <summary>Whether a panel other than the spotlight's own lies over a widget.</summary>
    public bool IsCovered(Widget widget) => App.Viewport.ShownLayers()
        .SkipWhile(layer => layer != (widget as Layer ?? widget.Ancestor<Layer>()))
        .Skip(1)
        .Any(layer => layer.Modal && layer != Ancestor<Layer>());

    protected override void OnLateFrame()
    {
        SetLook(ref ring, Marked?.Bounds.Grown(Space.Tiny));
        SetLook(ref beckon, ring is null ? 0 : (float)Math.Abs(Math.Sin(App.Time * Math.PI * BeckonsPerSecond)));
    }

    protected override void Draw(Painter painter)
    {
        if (ring is not { } marked)
        {
            return;
        }

        var from = ToLocal(new(marked.Left, marked.Top));
        var to = ToLocal(new(marked.Right, marked.Bottom));
        var area = new SKRect(from.X, from.Y, to.X, to.Y);
        var radius = Target is DiceNumber ? area.Width / 2 : Corner.Medium;
        if (Dims)
        {
            DimAround(painter, Area, area, radius);
        }

        var ripple = Space.Tiny * beckon;
        painter.Outline(area.Grown(ripple), radius + ripple, Palette.Gold.Faded(0.35f), Extent.Line + ripple);
        painter.Outline(area, radius, Palette.Gold, Extent.Line);
        DrawHand(painter, area);
    }

    /// <summary>The hand comes from below, unless the canvas ends there or words are in the way.</summary>
    private void DrawHand(Painter painter, SKRect area)
    {
        var (tip, turn) = Target is DiceNumber ? (new Vector2(area.Left + Space.Medium, area.MidY), 90)
            : Target is not Door && area.Bottom + HandSize < Size.Y
                ? (new Vector2(area.MidX, area.Bottom - Space.Medium), 0)
            : (new Vector2(area.MidX, area.Top + Space.Medium), 180);
        painter.Canvas.Save();
        painter.Canvas.Translate(tip.X, tip.Y);
        painter.Canvas.RotateDegrees(turn);
        var corner = (-Fingertip * HandSize) + new Vector2(0, Space.Small * beckon);
        painter.Sprite(Art.Mascot.Hand, SKRect.Create(corner.X, corner.Y, HandSize, HandSize), Palette.White);
        painter.Canvas.Restore();
    }
}
