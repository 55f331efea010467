namespace Velmar.Game;

/// <summary>One tile's motions. Each has a fixed length and replaces the last, so a tile cannot get stuck.</summary>
internal sealed class TileAnimation(TileModel tile, PathPoint point) : Node
{
    private const float liftAmount = 1.1f;
    private const float refreshHeightAmount = 0.45f;
    private const float FloatSeconds = 0.55f;
    private const float WaveSeconds = 0.45f;

    /// <summary>The glow that a risen tile keeps until the pawn reaches it.</summary>
    private const float minGlowIntensity = 0.3f;

    private Tween? motion;

    public bool IsAnimating => motion is { IsRunning: true };

    /// <summary>Lets the tile drop into its place.</summary>
    public void TileFloatNow()
    {
        tile.Visible = true;
        Play(FloatSeconds, t => tile.Lift = liftAmount * (1 - Ease.Out(t))).Then(point.SetWorking);
    }

    public void TileWaveNow() => Play(WaveSeconds, t => Hop(t, glowAfter: 0)).Then(point.SetWorking);

    /// <summary>Marks the tile as a part of the coming move.</summary>
    public void RiseAndHighlight(float shadingDuration)
    {
        point.SetWorking();
        Play(shadingDuration * 2, t => Hop(t, minGlowIntensity));
    }

    public void RefreshEntireQuarter(float seconds) => Play(seconds, t => tile.Shine = float.SinPi(t));

    private void Hop(float progress, float glowAfter)
    {
        var height = float.SinPi(progress);
        tile.Lift = refreshHeightAmount * height;
        tile.Shine = MathF.Max(height, glowAfter * progress);
    }

    private Tween Play(float seconds, Action<float> pose)
    {
        motion?.Stop();
        (tile.Lift, tile.Shine) = (0, 0);
        return motion = this.Animate(seconds, pose, Ease.Linear);
    }
}
