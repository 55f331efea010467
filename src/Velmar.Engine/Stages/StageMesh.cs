using System.Runtime.InteropServices;

namespace Velmar.Engine;

/// <summary>Vertex-coloured triangles, wound anticlockwise. A mesh never changes, so it is uploaded once.</summary>
public sealed class StageMesh(MeshVertex[] vertices, int[] indices, MeshBlend blend)
{
    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public MeshBlend Blend => blend;
}

/// <summary>How a mesh meets what is already drawn. The kinds are drawn in this order.</summary>
public enum MeshBlend
{
    /// <summary>Opaque, and hides what is behind it.</summary>
    Solid,

    /// <summary>Laid over by its alpha, like a shadow.</summary>
    Shade,

    /// <summary>Added by its alpha, like light.</summary>
    Glow,
}

/// <summary>A corner of a triangle. <paramref name="Glow"/> is 0 where lit by the stage and 1 at full colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector4 Colour, float Glow)
{
    public static Vector4 ToVector(SKColor colour) =>
        new Vector4(colour.Red, colour.Green, colour.Blue, colour.Alpha) / byte.MaxValue;
}
