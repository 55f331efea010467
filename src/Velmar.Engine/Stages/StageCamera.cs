namespace Velmar.Engine;

/// <summary>A perspective camera, with Y up.</summary>
public sealed class StageCamera
{
    public const float Near = 1;
    public const float Far = 400;

    /// <summary>Narrower views than this widen the lens, so that nothing falls off their sides.</summary>
    private const float DesignAspect = 16f / 9;

    public Vector3 Position { get; set; } = new(0, 10, 10);

    public Vector3 Target { get; set; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    /// <summary>From the world to clip space, where depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * MathF.Max(1, DesignAspect / aspect);
        return Matrix4x4.CreateLookAt(Position, Target, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(2 * MathF.Atan(halfHeight), aspect, Near, Far);
    }

    /// <summary>Where a point of the world falls on a canvas, or null if it is behind the camera.</summary>
    public Vector2? Project(Vector3 point, Vector2 canvas)
    {
        var clip = Vector4.Transform(point, ViewProjection(canvas.X / canvas.Y));
        return clip.W < Near ? null : new Vector2(1 + (clip.X / clip.W), 1 - (clip.Y / clip.W)) * canvas / 2;
    }
}
