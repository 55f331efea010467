namespace Velmar.Game;

/// <summary>A half-round dial of the four moods, with a needle whose hub shows which way it leans.</summary>
internal sealed class MeterDial : Widget
{
    private const float Radius = 250;
    private const float BandWidth = 56;
    private const float HubRadius = 56;
    private const float LeftEnd = -90;
    private const float ZoneSweep = 45;

    /// <summary>The degrees left free at each end of a zone, for its round cap and a gap.</summary>
    private const float ZoneInset = 7.5f;

    private static readonly Ink[] Zones = [Palette.Fall, Palette.Orange, Palette.Teal, Palette.Green];

    public MeterDial()
    {
        Width = (2 * Radius) + BandWidth;
        Height = Radius + (BandWidth / 2) + HubRadius;
    }

    /// <summary>The index that the needle points at.</summary>
    public float Value { get; set => SetLook(ref field, value); }

    /// <summary>How far from 0 the hub keeps its neutral mark.</summary>
    public float neutralValue { get; set => SetLook(ref field, value); }

    /// <summary>The zone that stands out from the others, if any.</summary>
    public MarketMood? Lit { get; set => SetLook(ref field, value); }

    public static Ink ColorOf(MarketMood mood) => Zones[(int)mood];

    protected override void Draw(Painter painter)
    {
        var hub = new Vector2(Size.X / 2, Size.Y - HubRadius);
        painter.Wedge(hub, Radius - BandWidth, LeftEnd, 180, new Brush(Palette.Raised, Palette.Raised.Faded(0)));
        for (var zone = 0; zone < Zones.Length; zone++)
        {
            var ink = Zones[zone].Faded(Lit is null || (int)Lit == zone ? 1 : 0.2f);
            var start = LeftEnd + (zone * ZoneSweep) + ZoneInset;
            painter.Arc(hub, Radius, start, ZoneSweep - (2 * ZoneInset), ink, BandWidth);
        }

        var (sin, cos) = float.SinCosPi(BullBearMeter.DialShare(Value));
        painter.Line(hub, hub - (new Vector2(cos, sin) * (Radius - Space.Small)), Palette.Night, Space.Medium);
        painter.Line(hub, hub - (new Vector2(cos, sin) * (Radius - Space.Small)), Palette.White, Space.Small);
        var (mark, fill) = Value < -neutralValue ? (Icons.TrendDown, Palette.FallFill)
            : Value > neutralValue ? (Icons.TrendUp, Palette.RiseFill)
            : (Icons.Minus, Palette.ActionFill);
        painter.Circle(hub, HubRadius, Palette.White);
        painter.Circle(hub, HubRadius - Space.Tiny, fill);
        painter.Sprite(mark, Geometry.Around(hub, HubRadius / 2), Palette.White);
    }
}
