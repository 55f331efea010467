namespace Velmar.Game;

/// <summary>How a stop sounds and feels: one pulse on a gain, two on a loss.</summary>
internal static class TileEffect
{
    /// <summary>Start it on the caller: <c>Run(...)</c>.</summary>
    public static IEnumerable<Wait> Play(float rate)
    {
        SoundManager.Manager.PlaySoundEffect(rate < 0 ? Constants.SFX.Red_Tile : Constants.SFX.Green_Tile);
        return Vibrator.VibrateCoroutine(rate < 0 ? 2 : 1);
    }
}
