namespace Velmar.Engine;

/// <summary>One mesh to draw, with its node's placement and tint worked out.</summary>
public readonly record struct StageItem(StageMesh Mesh, Matrix4x4 World, Vector4 Tint, float Glow)
{
    /// <summary>The colour of one of the mesh's vertices. The window's vertex shader does the same sum.</summary>
    public Vector4 Shade(in MeshVertex vertex, in StageLight light)
    {
        var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, World));
        var lit = Vector3.Lerp(light.On(normal), Vector3.One, MathF.Min(1, vertex.Glow + Glow));
        return Vector4.Min(vertex.Colour * Tint * new Vector4(lit, 1), Vector4.One);
    }
}
