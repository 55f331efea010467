namespace Velmar.Game;

/// <summary>Vibration, which on a desktop is a small shake of the screen.</summary>
internal static class Vibrator
{
    private const float PulseGap = 0.75f;
    private const float PulseSeconds = 0.25f;
    private const float PulseReach = 5;
    private const float KeySeconds = 0.1f;
    private const float KeyReach = 1;
    private const float ShakesPerSecond = 20;

    /// <summary>
    /// Pulses a number of times, if the player's switch is on. Start it on the caller: <c>Run(...)</c>.
    /// </summary>
    public static IEnumerable<Wait> VibrateCoroutine(int pulses)
    {
        for (var pulse = 0; pulse < pulses && PlayerManager.Manager?.playerItems.settings.vibration != false; pulse++)
        {
            Shake(PulseSeconds, PulseReach);
            yield return Wait.Seconds(PulseGap);
        }
    }

    /// <summary>The tick of an on-screen key, which the player's switch does not govern.</summary>
    public static void KeyTick() => Shake(KeySeconds, KeyReach);

    private static void Shake(float seconds, float reach)
    {
        var app = App.Current;
        app.Scenes.Root.Animate(
            seconds,
            t => app.Viewport.Jolt =
                new Vector2(reach * (1 - t) * MathF.Sin(MathF.Tau * ShakesPerSecond * seconds * t), 0),
            Ease.Linear,
            nameof(Viewport.Jolt));
    }
}
