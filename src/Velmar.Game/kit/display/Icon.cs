namespace Velmar.Game;

/// <summary>A square picture of icon size, in the colour of text.</summary>
internal sealed class Icon : Picture
{
    public Icon(Sprite? sprite, float size = Extent.Icon) : base(sprite)
    {
        Width = size;
        Height = size;
        Tint = Palette.Text;
    }
}

/// <summary>An icon on a coloured disc.</summary>
internal sealed class IconBadge : Box
{
    private const float IconShare = 0.56f;

    public IconBadge(Sprite icon, Brush fill, float size = Extent.Control)
    {
        Width = size;
        Height = size;
        Fill = fill;
        Radius = Corner.Full;
        Add(Icon = new Icon(icon, size * IconShare) { Tint = Palette.White });
    }

    public Icon Icon { get; }
}
