/*
 * Paints the shadow and the fill in Draw and the edge separately in DrawOver, all from the same
 * Area and Radius so that they line up.
 */
namespace Velmar.Engine;

/// <summary>A stack on a rounded, filled shape with an optional edge and shadow.</summary>
public class Box : Widget
{
    private const float ShadowDrop = 0.35f;

    public Brush Fill { get; set => SetLook(ref field, value); }
    public float Radius { get; set => SetLook(ref field, value); }
    public Ink Edge { get; set => SetLook(ref field, value); }
    public float EdgeWidth { get; set => SetLook(ref field, value); } = 2;
    public Ink Shadow { get; set => SetLook(ref field, value); }
    public float ShadowBlur { get; set => SetLook(ref field, value); } = 24;

    protected internal override void Draw(Painter painter)
    {
        if (Shadow.IsVisible)
        {
            // Drawn before the fill, which then covers its middle. The drop grows with the blur:
            // the default 24 shifts it by 24 * 0.35 = 8.4.
            painter.Shadow(Area.Shifted(0, ShadowBlur * ShadowDrop), Radius, ShadowBlur, Shadow);
        }

        painter.Box(Area, Radius, Fill);
    }

    protected internal override void DrawOver(Painter painter) => painter.Outline(Area, Radius, Edge, EdgeWidth);
}
