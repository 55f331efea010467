/*
 * Paints a track, its filled part and a knob, all placed from the inherited Share. TrackInset
 * gives the base class and Draw the same end points for the knob's centre.
 */
using SkiaSharp;

namespace Velmar.Game;

/// <summary>A track with a knob.</summary>
internal sealed class Slider : RangeControl
{
    private const float KnobRadius = 22;

    public Slider()
    {
        Height = Extent.ControlSmall;
        MinWidth = Extent.Art;
    }

    public Brush Fill { get; set => SetLook(ref field, value); } = Palette.ActionFill;

    /// <summary>An icon on the knob, in place of its dot.</summary>
    public Sprite? KnobIcon { get; set => SetLook(ref field, value); }

    /// <summary>
    /// One radius at each end keeps the whole knob inside the width when Share is 0 or 1.
    /// </summary>
    public override float TrackInset => KnobRadius;

    protected override void OnStateChanged() => Alpha = Interactable ? 1 : 0.45f;

    protected override void Draw(Painter painter)
    {
        var track = SKRect.Create(0, (Size.Y - Extent.Track) / 2, Size.X, Extent.Track);
        // In a slider 300 wide, a Share of 0.25 puts the knob's centre at 22 + 0.25 * (278 - 22) =
        // 86.
        var knob = new Vector2(float.Lerp(TrackInset, Size.X - TrackInset, Share), Size.Y / 2);
        // Painted back to front: the filled part stops at the knob's centre, so the knob must come
        // later to cover its end. The halo has the knob's own radius at rest and shows around it
        // only as Hover grows.
        painter.Box(track, Corner.Full, Palette.Quiet.Faded(0.22f));
        painter.Box(track with { Right = knob.X }, Corner.Full, Fill);
        painter.Circle(knob, KnobRadius + (Space.Tiny * Hover), Fill.Faded(0.3f));
        painter.Circle(knob + new Vector2(0, Extent.Line), KnobRadius, Palette.Shadow);
        painter.Circle(knob, KnobRadius, Palette.White);
        if (KnobIcon is { } icon)
        {
            painter.Sprite(icon, Geometry.Around(knob, KnobRadius - Space.Hair), Fill);
        }
        else
        {
            painter.Circle(knob, KnobRadius / 2, Fill);
        }

        if (ShowsFocus)
        {
            painter.FocusRing(Geometry.Around(knob, KnobRadius), KnobRadius);
        }
    }
}
