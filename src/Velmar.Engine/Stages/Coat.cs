namespace Velmar.Engine;

/// <summary>The finish of a surface: its colour, and how far it shines by itself.</summary>
public readonly record struct Coat(Vector4 Colour, float Glow = 0)
{
    public static implicit operator Coat(SKColor colour) => new(MeshVertex.ToVector(colour));

    /// <summary>An opaque coat from a colour written as 0xRRGGBB.</summary>
    public static Coat Of(uint rgb, float glow = 0) => new(MeshVertex.ToVector(new SKColor(0xFF000000 | rgb)), glow);

    public Coat Dimmed(float factor) => this with { Colour = Colour * new Vector4(factor, factor, factor, 1) };

    public Coat Faded(float alpha) => this with { Colour = Colour with { W = alpha } };
}
