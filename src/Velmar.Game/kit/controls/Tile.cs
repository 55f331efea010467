namespace Velmar.Game;

/// <summary>A clickable card with any content: a list row, a mode to pick, a pack to buy.</summary>
internal class Tile : Pressable
{
    private const float DisabledOpacity = 0.45f;

    public Tile() => Padding = Insets.Symmetric(Space.Large, Space.Small);

    public Brush Fill { get; set => SetLook(ref field, value); } = Palette.Raised.Mix(Palette.Card, 0.5f);
    public float Radius { get; set => SetLook(ref field, value); } = Corner.Small;

    /// <summary>Whether the tile carries the accent edge of a chosen one.</summary>
    public bool Selected { get; set => SetLook(ref field, value); }

    /// <summary>Whether the tile floats on a shadow, as one that stands by itself on a backdrop does.</summary>
    public bool Floats { get; set => SetLook(ref field, value); }

    protected override void OnStateChanged() => Alpha = Interactable ? 1 : DisabledOpacity;

    protected override void Draw(Painter painter)
    {
        if (Floats)
        {
            painter.Shadow(Area.Shifted(0, Space.Tiny), Radius, Space.Medium, Palette.Shadow);
        }

        painter.Box(Area, Radius, Fill);
    }

    protected override void DrawOver(Painter painter)
    {
        if (Hover > 0 || IsPressed)
        {
            painter.Box(Area, Radius, IsPressed ? Palette.Night.Faded(0.14f) : Palette.White.Faded(0.06f * Hover));
        }

        var edge = Selected ? Palette.Gold : Palette.Hairline.Mix(Palette.Action, Hover);
        painter.Outline(Area, Radius, edge, Selected ? Extent.Line - 1 : Extent.Hairline);
        if (ShowsFocus)
        {
            painter.FocusRing(Area, Radius);
        }
    }
}
