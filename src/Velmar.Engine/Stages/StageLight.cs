namespace Velmar.Engine;

/// <summary>One distant lamp, and a fill that shades from the ground's colour to the sky's.</summary>
/// <param name="Toward">The unit vector from any surface to the lamp.</param>
public readonly record struct StageLight(Vector3 Toward, Vector3 Lamp, Vector3 Sky, Vector3 Ground)
{
    public static StageLight Daylight { get; } =
        new(Vector3.Normalize(new Vector3(1, 2, 1)), new Vector3(0.5f), new Vector3(0.6f), new Vector3(0.3f));

    /// <summary>The light that falls on a surface facing <paramref name="normal"/>.</summary>
    public Vector3 On(Vector3 normal) =>
        Vector3.Lerp(Ground, Sky, (normal.Y + 1) / 2) + (Lamp * MathF.Max(0, Vector3.Dot(normal, Toward)));
}
