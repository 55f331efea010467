namespace Velmar.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of the way covered.</summary>
public delegate float Easing(float progress);

/// <summary>The usual easing curves. Tweens use <see cref="Out"/> unless told otherwise.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Fast at first, with a long tail: a wheel running out.</summary>
    public static float OutQuart(float t) => 1 - MathF.Pow(1 - t, 4);

    /// <summary>Runs a little past the end and settles back.</summary>
    public static float OutBack(float t) =>
        1 + ((Overshoot + 1) * MathF.Pow(t - 1, 3)) + (Overshoot * MathF.Pow(t - 1, 2));
}
