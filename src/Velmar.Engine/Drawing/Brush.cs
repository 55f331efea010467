namespace Velmar.Engine;

/// <summary>
/// A fill that runs from one colour at the top to another at the bottom. A single colour is a flat fill.
/// </summary>
public readonly record struct Brush(Ink Top, Ink Bottom)
{
    public bool IsVisible => Top.IsVisible || Bottom.IsVisible;

    public static implicit operator Brush(Ink ink) => new(ink, ink);

    public static implicit operator Brush(SKColor color) => new(color, color);

    public Brush Lighter(float share) => new(Top.Lighter(share), Bottom.Lighter(share));

    public Brush Faded(float opacity) => new(Top.Faded(opacity), Bottom.Faded(opacity));
}
