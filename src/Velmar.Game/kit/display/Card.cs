namespace Velmar.Game;

/// <summary>The surface that content stands on: rounded, with a hairline edge and a soft shadow.</summary>
internal class Card : Box
{
    public Card(float padding = Space.Medium) =>
        (Fill, Radius, Edge, Shadow, Padding, Solid) =
        (Palette.CardFill, Corner.Medium, Palette.Hairline, Palette.Shadow, padding, true);
}

/// <summary>A recess in a card, which sets a group of things apart.</summary>
internal class Well : Box
{
    public Well(float padding = Space.Medium) =>
        (Fill, Radius, Edge, Padding) = (Palette.Well, Corner.Small, Palette.Hairline.Faded(0.6f), padding);
}

/// <summary>A hairline across a column.</summary>
internal sealed class Divider : Box
{
    public Divider() => (Height, Fill) = (Extent.Hairline, Palette.Hairline);
}
