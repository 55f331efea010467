namespace Velmar.Game;

/// <summary>One segment of the wheel.</summary>
/// <param name="blendValue">The share of a turn at which the segment stands under the pointer.</param>
internal sealed record InflationWheelColors(int rate, float blendValue);

/// <summary>The inflation wheel: it spins fast for three seconds, then eases onto the segment chosen for it.</summary>
internal sealed class Inflation : Widget
{
    private const float SpinSeconds = 3;
    private const float TurnsPerSecond = 1.25f;
    private const float CloseEnough = 0.005f;
    private const float PastTheTop = 1.2f;
    private const float ResultDelay = 1;
    private const float RimWidth = 28;
    private const float LabelRadius = 0.74f;
    private const float HubRadius = 0.27f;

    private readonly Dictionary<InflationWheelColors, TextLayout> labels = [];

    public Inflation() => Add(new Picture(Art.Market.Inflation).Square(Extent.ArtSmall));

    public static IReadOnlyList<InflationWheelColors> Segments { get; } =
    [
        .. InflationRules.WheelRates.Select(
            (rate, index) => new InflationWheelColors(rate, (index + 0.5f) / InflationRules.WheelRates.Count)),
    ];

    /// <summary>The segment that stands out while the others are shaded.</summary>
    public InflationWheelColors? Lit { get; set => SetLook(ref field, value); }

    /// <summary>How far the wheel has turned, from 0 to 1.</summary>
    private float Blend { get; set => SetLook(ref field, value >= 1 ? 0 : value); }

    /// <summary>Spins onto a segment, and reports a second after it has come to rest.</summary>
    public void Spin(InflationWheelColors onto, Action settled)
    {
        StopRoutines();
        Lit = null;
        Run(Turn(onto.blendValue, settled));
    }

    protected override void Draw(Painter painter)
    {
        var center = Size / 2;
        var outer = Math.Min(Size.X, Size.Y) / 2;
        var (radius, sweep) = (outer - RimWidth, 360f / Segments.Count);
        painter.Circle(center + new Vector2(0, Space.Small), outer, Palette.Shadow);
        painter.Circle(center, outer, Palette.AccentFill);
        foreach (var segment in Segments)
        {
            var middle = (Blend - segment.blendValue) * 360;
            var shade = Lit is null || Lit == segment ? 0 : 0.65f;
            painter.Wedge(center, radius, middle - (sweep / 2), sweep, ColorOf(segment.rate).Mix(Palette.Night, shade));
            DrawLabel(
                painter, segment, Geometry.Polar(center, radius * LabelRadius, middle), Palette.White.Faded(1 - shade));
        }

        for (var spoke = 0; spoke < Segments.Count; spoke++)
        {
            var angle = (Blend * 360) + (spoke * sweep);
            painter.Line(center, Geometry.Polar(center, radius, angle), Palette.Night, Extent.Line);
            painter.Circle(Geometry.Polar(center, outer - (RimWidth / 2), angle), Space.Tiny, Palette.White);
        }

        painter.Circle(center, (outer * HubRadius) + Space.Tiny, Palette.AccentFill);
        painter.Circle(center, outer * HubRadius, Palette.CardFill);
        var pointer = Geometry.Around(center with { Y = center.Y - radius - Space.Hair }, Extent.ControlSmall);
        painter.Sprite(Icons.CaretDown, pointer.Grown(Space.Small).Shifted(0, Space.Hair), Palette.Night);
        painter.Sprite(Icons.CaretDown, pointer, Palette.White);
    }

    private static Ink ColorOf(int rate) => rate switch
    {
        0 => Palette.Raised.Lighter(0.15f),
        > 0 => Palette.Orange.Mix(Palette.Fall, (float)rate / InflationRules.HighestRate).Darker(0.08f),
        _ => Palette.Teal.Mix(Palette.Action, (float)rate / InflationRules.LowestRate).Darker(0.08f),
    };

    private void DrawLabel(Painter painter, InflationWheelColors segment, Vector2 place, Ink ink)
    {
        if (!labels.TryGetValue(segment, out var text))
        {
            labels[segment] = text =
                new TextLayout(FormattableString.Invariant($"{segment.rate:+0;-0;0}%"), TextRole.Figure);
        }

        text.Draw(painter, place - (text.Size / 2), ink);
    }

    private IEnumerable<Wait> Turn(float target, Action settled)
    {
        for (var spinDuration = SpinSeconds; spinDuration > 0; spinDuration -= App.Delta)
        {
            Blend += App.Delta * TurnsPerSecond;
            yield return Wait.Frame;
        }

        // A wheel never turns back: once past its segment, it runs on over the top and comes round again.
        while (Math.Abs(Blend - target) >= CloseEnough)
        {
            Blend += ((Blend > target ? PastTheTop : target) - Blend) * App.Delta;
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(ResultDelay);
        settled();
    }
}
