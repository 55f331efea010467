namespace Velmar.Engine;

/// <summary>One mesh to draw, with its node's placement and tint worked out.</summary>
public readonly record struct StageItem(StageMesh Mesh, Matrix4x4 World, Vector4 Tint, float Glow);
