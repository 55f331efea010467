namespace Velmar.Engine;

/// <summary>
/// Pictures of the widgets that ask to be <see cref="Widget.Cached"/>, kept on the graphics card. A widget gets one
/// once it has stood still for a few frames, and loses it with its next change.
/// </summary>
internal sealed class StillPictures : IDisposable
{
    private const int StillFrames = 3;

    /// <summary>The room round a widget's area that its picture has for shadows.</summary>
    private const float Margin = 40;

    private readonly Dictionary<Widget, Entry> entries = [];

    /// <summary>Draws a widget from its picture, and answers false if it has to be painted instead.</summary>
    /// <param name="paint">Paints a widget on a canvas, to make its picture.</param>
    public bool TryDraw(Widget widget, SKCanvas canvas, bool lightTheme, Action<Widget, SKCanvas> paint)
    {
        if (canvas.Context is not { } gpu)
        {
            return false;
        }

        var look = new Look(widget.Revision, canvas.TotalMatrix, widget.Size, lightTheme);
        if (!entries.TryGetValue(widget, out var entry))
        {
            entries[widget] = entry = new Entry();
        }

        entry.IsInUse = true;
        if (entry.Look != look)
        {
            entry.Picture?.Dispose();
            entry.Look = look;
            entry.Picture = null;
            entry.Frames = 0;
        }

        if (entry.Picture is null && ++entry.Frames < StillFrames)
        {
            return false;
        }

        var pixels = SKRectI.Ceiling(look.Place.MapRect(widget.Area.Grown(Margin)), outwards: true);
        if (entry.Picture is null)
        {
            using var surface = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(pixels.Width, pixels.Height));
            if (surface is null)
            {
                return false;
            }

            surface.Canvas.Clear();
            surface.Canvas.SetMatrix(look.Place.PostConcat(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top)));
            paint(widget, surface.Canvas);
            entry.Picture = surface.Snapshot();
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(entry.Picture, pixels.Left, pixels.Top, SKSamplingOptions.Default);
        canvas.Restore();
        return true;
    }

    /// <summary>Lets go of the pictures that have not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (widget, entry) in entries)
        {
            if (!entry.IsInUse)
            {
                entry.Picture?.Dispose();
                entries.Remove(widget);
            }

            entry.IsInUse = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Picture?.Dispose();
        }
    }

    private readonly record struct Look(int Revision, SKMatrix Place, Vector2 Size, bool LightTheme);

    private sealed class Entry
    {
        public Look Look { get; set; }
        public SKImage? Picture { get; set; }
        public int Frames { get; set; }
        public bool IsInUse { get; set; }
    }
}
