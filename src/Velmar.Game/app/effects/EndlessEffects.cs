namespace Velmar.Game;

/// <summary>Swells and shrinks its widget for as long as it is active.</summary>
internal sealed class Pulsing : Effect
{
    private const float Swollen = 1.1f;

    protected override void OnEnabled()
    {
        Target.Scale = Vector2.One;
        Run(Pulse());
    }

    protected override void OnDisabled() => Target.ScaleTo(1, Motion.Quick);

    private IEnumerable<Wait> Pulse()
    {
        for (var swell = true; ; swell = !swell)
        {
            Target.ScaleTo(swell ? Swollen : 1, Motion.Slow, Ease.InOut);
            yield return Wait.Seconds(Motion.Slow);
        }
    }
}

/// <summary>Spins its widget about its upright axis, like a coin on its edge.</summary>
internal sealed class Rotate : Effect
{
    private const float DegreesPerSecond = 100;

    private float angle;

    protected override void OnFrame()
    {
        angle = (angle + (DegreesPerSecond * App.Delta)) % 360;
        Target.Scale = Target.Scale with { X = MathF.Cos(float.DegreesToRadians(angle)) };
    }
}

/// <summary>Turns its widget clockwise, at a speed drawn anew each time it becomes active.</summary>
internal sealed class LoadingRotation : Effect
{
    private const float Slowest = 100;
    private const float Fastest = 200;

    private float rotationSpeed;

    protected override void OnEnabled() =>
        rotationSpeed = float.Lerp(Slowest, Fastest, App.CosmeticRandom.NextSingle());

    protected override void OnFrame() => Target.Rotation = (Target.Rotation + (rotationSpeed * App.Delta)) % 360;
}
