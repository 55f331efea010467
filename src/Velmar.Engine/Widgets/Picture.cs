namespace Velmar.Engine;

/// <summary>
/// A sprite or a bitmap, in its own proportions. Given a width or a height alone, it works out the other.
/// </summary>
public class Picture(Sprite? sprite = null) : Widget
{
    /// <summary>The sprite. It is shown while there is no <see cref="Image"/>.</summary>
    public Sprite? Sprite { get; set => SetLayout(ref field, value); } = sprite;

    public SKImage? Image { get; set => SetLayout(ref field, value); }

    /// <summary>The colour of an icon.</summary>
    public Brush Tint { get; set => SetLook(ref field, value); } = SKColors.White;

    /// <summary>Whether the picture covers the whole widget and is cropped, instead of fitting inside it.</summary>
    public bool Cover { get; set => SetLook(ref field, value); }

    public float Radius { get; set => SetLook(ref field, value); }

    private Vector2 NaturalSize => Image is { } image ? new Vector2(image.Width, image.Height)
        : Sprite is { } art ? App.Shared<SpriteLibrary>().SizeOf(art) : Vector2.Zero;

    /// <summary>Reads a PNG or JPEG; null when the bytes are not a picture.</summary>
    public static SKImage? Decode(byte[] encoded) => encoded.Length == 0 ? null : SKImage.FromEncodedData(encoded);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var natural = NaturalSize;
        if (natural == Vector2.Zero || Cover)
        {
            return Vector2.Zero;
        }

        var fit = Math.Min(room.X / natural.X, room.Y / natural.Y);
        return natural * (Width is null && Height is null ? Math.Min(1, fit) : fit);
    }

    protected internal override void Draw(Painter painter)
    {
        var natural = NaturalSize;
        var inner = Padding.Shrink(Area);
        if (natural == Vector2.Zero)
        {
            return;
        }

        var ratios = new Vector2(inner.Width, inner.Height) / natural;
        var size = natural * (Cover ? Math.Max(ratios.X, ratios.Y) : Math.Min(ratios.X, ratios.Y));
        var rect = SKRect.Create(inner.MidX - (size.X / 2), inner.MidY - (size.Y / 2), size.X, size.Y);
        painter.Canvas.Save();
        if (Cover || Radius > 0)
        {
            painter.Clip(Cover ? inner : rect, Radius);
        }

        if (Image is { } image)
        {
            painter.Image(image, rect);
        }
        else
        {
            painter.Sprite(Sprite!.Value, rect, Tint);
        }

        painter.Canvas.Restore();
    }
}
