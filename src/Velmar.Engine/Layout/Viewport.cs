using System.Runtime.InteropServices;

namespace Velmar.Engine;

/// <summary>Which way up the canvas is.</summary>
public enum Orientation
{
    Landscape,
    Portrait,
}

/// <summary>Fits the canvas to the window, and lays out and draws the layers on it.</summary>
public sealed class Viewport
{
    /// <summary>The least size of the landscape canvas. A window of another shape extends it along one axis.</summary>
    public static readonly Vector2 LandscapeSize = new(1920, 1080);

    /// <summary>
    /// The portrait canvas in layout units. Each is 1.5 pixels of a 1080×1920 screen, so the same controls and type
    /// sizes come out large enough for a canvas that is shown small.
    /// </summary>
    public static readonly Vector2 PortraitSize = new(720, 1280);

    private readonly App app;
    private readonly List<Layer> layers = [];
    private readonly List<Layer> shown = [];
    private readonly List<Layer> drawn = [];
    private bool changed = true;

    internal Viewport(App app) => this.app = app;

    /// <summary>The size of the window, in pixels.</summary>
    public Vector2 Pixels { get; set => Change(ref field, value); } = LandscapeSize;

    public Orientation Orientation { get; set => Change(ref field, value); }

    /// <summary>Whether an <see cref="Ink"/> shows its light colour.</summary>
    public bool LightTheme { get; set => Change(ref field, value); }

    /// <summary>A shift of the whole canvas, for shaking it.</summary>
    public Vector2 Jolt { get; set => Change(ref field, value); }

    /// <summary>How much of each edge the display itself hides. A desktop window has none.</summary>
    public Insets UnsafeEdges { get; set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Zoom => Math.Min(Pixels.X / Reference.X, Pixels.Y / Reference.Y);

    /// <summary>The size of the window, in canvas units.</summary>
    public Vector2 Size => Pixels / Zoom;

    /// <summary>The part of the window that layers cover.</summary>
    public SKRect Frame => Orientation == Orientation.Portrait
        ? SKRect.Create((Size.X - PortraitSize.X) / 2, (Size.Y - PortraitSize.Y) / 2, PortraitSize.X, PortraitSize.Y)
        : SKRect.Create(Size.X, Size.Y);

    /// <summary>Whether the picture differs from the one drawn last.</summary>
    public bool NeedsDrawing => changed || app.Stage is not null || ShownLayersChanged();

    /// <summary>The layers on show, lowest first. The list is reused: copy it to keep it.</summary>
    internal List<Layer> Shown
    {
        get
        {
            shown.Clear();
            foreach (var layer in layers)
            {
                if (layer.IsShown)
                {
                    var index = shown.Count;
                    while (index > 0 && shown[index - 1].Order > layer.Order)
                    {
                        index--;
                    }

                    shown.Insert(index, layer);
                }
            }

            return shown;
        }
    }

    private Vector2 Reference => Orientation == Orientation.Portrait ? PortraitSize : LandscapeSize;

    /// <summary>The layers that the player can reach, topmost first: those down to the first modal one.</summary>
    public List<Layer> ReachableLayers()
    {
        var reachable = Shown.Skip(shown.FindLastIndex(layer => layer.Modal)).ToList();
        reachable.Reverse();
        return reachable;
    }

    public Layer[] ShownLayers() => [.. Shown];

    public void Invalidate() => changed = true;

    /// <summary>Brings the layout up to date. It is lazy, so a game that nobody looks at pays nothing for it.</summary>
    public void LayOut()
    {
        using var scope = app.Enter();
        foreach (var layer in layers)
        {
            if (layer.IsShown)
            {
                layer.Place(FrameOf(layer), Anchor.Fill);
            }
        }
    }

    /// <summary>Draws the widgets on a canvas of <see cref="Pixels"/>, over whatever is on it.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var scope = app.Enter();
        LayOut();
        drawn.Clear();
        drawn.AddRange(Shown);
        var painter = app.Shared<Painter>();
        painter.Begin(canvas, Zoom, LightTheme);
        canvas.Save();
        canvas.Scale(Zoom);
        canvas.Translate(Jolt.X, Jolt.Y);
        foreach (var layer in drawn)
        {
            canvas.Save();
            canvas.ClipRect(FrameOf(layer));
            painter.Paint(layer);
            canvas.Restore();
        }

        canvas.Restore();
        changed = false;
    }

    /// <summary>A picture of the whole window, 3D world included, made without the window.</summary>
    public SKImage Capture()
    {
        var (width, height) = ((int)Pixels.X, (int)Pixels.Y);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Black);
        if (app.Stage is { } stage)
        {
            StageRasterizer.Draw(stage, surface.Canvas, width, height);
        }

        Draw(surface.Canvas);
        Invalidate();
        return surface.Snapshot();
    }

    /// <summary>
    /// A picture of one widget by itself, at the size it was laid out at times <paramref name="zoom"/>.
    /// </summary>
    public SKImage Capture(Widget widget, float zoom = 1)
    {
        using var scope = app.Enter();
        LayOut();
        var size = Vector2.Max(widget.Size * zoom, Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        var painter = app.Shared<Painter>();
        painter.Begin(surface.Canvas, zoom, LightTheme);
        surface.Canvas.Scale(zoom);
        painter.PaintInPlace(widget);
        return surface.Snapshot();
    }

    internal SKRect FrameOf(Layer layer) => layer.FillsWindow ? SKRect.Create(Size.X, Size.Y) : Frame;

    internal void Raise(Layer layer)
    {
        layers.Remove(layer);
        layers.Add(layer);
    }

    internal void Remove(Layer layer) => layers.Remove(layer);

    private bool ShownLayersChanged() =>
        !CollectionsMarshal.AsSpan(Shown)
            .SequenceEqual(CollectionsMarshal.AsSpan(drawn));

    private void Change<T>(ref T slot, T value)
    {
        changed |= !EqualityComparer<T>.Default.Equals(slot, value);
        slot = value;
    }
}
