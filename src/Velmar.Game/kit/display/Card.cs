namespace Velmar.Game;

/// <summary>The surface that content stands on: rounded, with a hairline edge and a soft shadow.</summary>
internal class Card : Box
{
    public Card(float padding = Space.Medium)
    {
        Fill = Palette.CardFill;
        Radius = Corner.Medium;
        Edge = Palette.Hairline;
        Shadow = Palette.Shadow;
        Padding = padding;
        Solid = true;
    }
}

/// <summary>A recess in a card, which sets a group of things apart.</summary>
internal class Well : Box
{
    public Well(float padding = Space.Medium)
    {
        Fill = Palette.Well;
        Radius = Corner.Small;
        Edge = Palette.Hairline.Faded(0.6f);
        Padding = padding;
    }
}

/// <summary>A hairline across a column.</summary>
internal sealed class Divider : Box
{
    public Divider()
    {
        Height = Extent.Hairline;
        Fill = Palette.Hairline;
    }
}
