/*
 * Draws one slice of a pie from a start angle and a sweep that Bind works out from a percentage.
 * Enlarge animates Reach, the share of the available radius that Draw uses, so a slice can grow
 * without its angles changing.
 */
namespace Velmar.Game;

/// <summary>One slice of an allocation pie, with its share written on it if there is room.</summary>
internal sealed class Wedge(Ink color) : Widget
{
    private const float RestingSize = 550f / 650;
    private const float SmallestLabelled = 7;
    private const float LabelRadius = 0.72f;

    private TextLayout? percentageText;
    private float start;
    private float sweep;

    private float Reach { get; set => SetLook(ref field, value); } = RestingSize;

    /// <param name="angle">Where the slice begins, in degrees clockwise from the top.</param>
    public void Bind(float percentage, float angle)
    {
        start = angle;
        // Percent to degrees: 25 gives 25 * 360 / 100 = 90.
        sweep = percentage * 360 / 100;
        // The test is strict and comes before the rounding, so 7 gets no label but 7.04 does.
        percentageText = percentage > SmallestLabelled
            ? new TextLayout($"{Money.Plain(Math.Round(percentage, 1))}%", TextRole.SmallStrong)
            : null;
    }

    public void Enlarge(bool large) =>
        this.Count(Reach, large ? 1 : RestingSize, Motion.Panel, reach => Reach = (float)reach);

    protected override void Draw(Painter painter)
    {
        var center = Size / 2;
        // The shorter side decides: a 200 by 100 box at rest gives 50 * 550 / 650, about 42.3.
        var radius = Math.Min(Size.X, Size.Y) / 2 * Reach;
        painter.Wedge(center, radius, start, sweep, color);
        // A full circle has no neighbour to be parted from, so it gets no edge lines.
        if (sweep < 360)
        {
            painter.Line(center, Geometry.Polar(center, radius, start), Palette.Card, Extent.Line);
            painter.Line(center, Geometry.Polar(center, radius, start + sweep), Palette.Card, Extent.Line);
        }

        var middle = Geometry.Polar(center, radius * LabelRadius, start + (sweep / 2));
        percentageText?.Draw(painter, middle - (percentageText.Size / 2), Palette.Night);
    }
}
