namespace Velmar.Game;

/// <summary>A big illustrated card that leads somewhere: a section of the game, or a way to play.</summary>
internal sealed class Door : Tile
{
    /// <summary>The width at which four doors stand side by side.</summary>
    public const float NarrowWidth = 424;

    private const float DoorWidth = 520;
    private const float ArtHeight = 340;
    private const float Lift = 12;
    private const float ArtGrowth = 0.05f;
    private const float Glow = 0.55f;

    private readonly Picture art;

    public Door(Sprite picture, string title, string text, Ink color)
    {
        Width = DoorWidth;
        Padding = Space.Large;
        Radius = Corner.Large;
        Floats = true;
        Fill = new Brush(Palette.Card.Mix(color, Glow), Palette.Card);
        art = new Picture(picture) { Height = ArtHeight };
        var arrow = new IconBadge(Icons.ArrowRight, new Brush(color.Lighter(ArtGrowth), color), Extent.ControlSmall);
        Add(new Column(Space.Tiny)
        {
            art,
            new Row(Space.Small) { new Label(TextRole.Title, title).Grow(), arrow },
            new Paragraph(TextRole.Quiet, text) { Height = Extent.ControlLarge, VerticalAlign = Align.Start },
        });
    }

    protected override void OnLateFrame()
    {
        art.Offset = new Vector2(0, -Lift * Hover);
        art.Scale = new Vector2(1 + (ArtGrowth * Hover));
    }
}
