namespace Velmar.Game;

/// <summary>
/// Keeps the sources that a scene has of its own silent while the player's switch for their kind is off.
/// </summary>
internal sealed class SoundController(IAudioSource[] musicSources, IAudioSource[] sfxSources) : Node
{
    protected override void OnFixedStep()
    {
        if (PlayerManager.Manager?.playerItems.settings is { } settings)
        {
            Array.ForEach(musicSources, settings.music ? Resume : Pause);
            Array.ForEach(sfxSources, settings.sound ? Resume : Pause);
        }
    }

    private static void Resume(IAudioSource source) => source.Resume();

    private static void Pause(IAudioSource source) => source.Pause();
}
