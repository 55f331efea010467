namespace Velmar.Game;

/// <summary>A share from 0 to 1, shown as something that fills.</summary>
internal abstract class Progress : Widget
{
    public float Value { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }
    public Brush Fill { get; set => SetLook(ref field, value); } = Palette.AccentFill;

    protected static Ink Track => Palette.Quiet.Faded(0.22f);

    public Tween AnimateTo(float value, float seconds = Motion.Slow) =>
        this.Count(Value, value, seconds, share => Value = (float)share);
}

/// <summary>A bar that fills from the left.</summary>
internal sealed class ProgressBar : Progress
{
    public ProgressBar()
    {
        Height = Extent.Track;
        MinWidth = Extent.ArtSmall;
    }

    protected override void Draw(Painter painter)
    {
        painter.Box(Area, Corner.Full, Track);
        if (Value > 0)
        {
            painter.Box(Area with { Right = Math.Max(Size.Y, Size.X * Value) }, Corner.Full, Fill);
        }
    }
}

/// <summary>A ring that fills clockwise from the top, around whatever is put in it.</summary>
internal class ProgressRing : Progress
{
    public ProgressRing(float size = Extent.ArtSmall)
    {
        Width = size;
        Height = size;
        Fill = Palette.Gold;
    }

    public float Thickness { get; init; } = 10;

    protected override void Draw(Painter painter)
    {
        var radius = (Math.Min(Size.X, Size.Y) - Thickness) / 2;
        painter.Arc(Size / 2, radius, 0, 360, Track, Thickness);
        painter.Arc(Size / 2, radius, 0, 360 * Value, Fill.Top, Thickness);
    }
}

/// <summary>A turning arc: something is being waited for.</summary>
internal sealed class Spinner : ProgressRing
{
    public Spinner(float size = Extent.ControlSmall) : base(size)
    {
        Value = 0.3f;
        Thickness = size / 8;
        Add(new LoadingRotation());
    }
}
