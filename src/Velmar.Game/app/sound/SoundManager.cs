/*
 * Plays effects on sources that are created once and then reused. A source waits in the idle queue
 * until Play moves it to the used list, and Recycle returns it once it has stopped and is not
 * paused. The paused list marks used sources that pauseAllMusic has halted, so that resumeAllMusic
 * restarts just those; losing and regaining focus calls the same pair.
 */
namespace Velmar.Game;

/// <summary>Plays sound effects by name on a fixed pool of sources, unless the player switched them off.</summary>
internal sealed class SoundManager : Node
{
    private const int PoolSize = 12;

    private readonly Queue<IAudioSource> audioSources = new();
    private readonly List<IAudioSource> usedAudioSources = [];
    private readonly List<IAudioSource> paused = [];

    public static SoundManager Manager => App.Current.Find<SoundManager>()!;

    /// <summary>
    /// Without a player manager there is no switch to read, and sound counts as on.
    /// </summary>
    private static bool SoundIsOn => PlayerManager.Manager?.playerItems.settings.sound ?? true;

    private IAudio Audio => App.Devices.Audio;

    public void PlaySoundEffect(string clip) => Play(clip, loop: false);

    /// <summary>Plays a clip unless it is playing already.</summary>
    public void PlayLoopSFX(string clip, bool loop)
    {
        if (!usedAudioSources.Exists(source => source.Clip == clip && source.IsPlaying))
        {
            Play(clip, loop);
        }
    }

    /// <summary>The clicks of buttons are silent.</summary>
    public void PlaySFX(string clip) { }

    public void StopSFX(string clip)
    {
        if (SoundIsOn && usedAudioSources.Find(source => source.Clip == clip) is { } busy)
        {
            busy.Stop();
            // Has to precede Recycle, which leaves alone whatever the paused list still holds.
            paused.Remove(busy);
            Recycle();
        }
    }

    public void pauseAllMusic()
    {
        if (SoundIsOn)
        {
            // Collects only what is playing now, so an effect that has already ended is not
            // resumed later.
            paused.AddRange(usedAudioSources.FindAll(source => source.IsPlaying));
            paused.ForEach(source => source.Pause());
        }
    }

    public void resumeAllMusic()
    {
        if (SoundIsOn)
        {
            paused.ForEach(source => source.Resume());
            paused.Clear();
        }
    }

    public void SoundOFF() => Audio.Volume = 0;

    public void SoundON() => Audio.Volume = 1;

    protected override void OnCreated()
    {
        while (audioSources.Count < PoolSize)
        {
            audioSources.Enqueue(Audio.CreateSource());
        }
    }

    /// <summary>
    /// Every scene load sets the volume afresh, so an earlier SoundOFF or SoundON lasts only until
    /// then.
    /// </summary>
    protected override void OnSceneLoaded(string scene) => Audio.Volume = scene == SceneNames.Earn ? 0 : 1;

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            resumeAllMusic();
        }
        else
        {
            pauseAllMusic();
        }
    }

    private void Play(string clip, bool loop)
    {
        if (!SoundIsOn || !Audio.HasClip(clip))
        {
            return;
        }

        // With every source busy the effect is dropped: one more in such a din would not be heard.
        Recycle();
        if (audioSources.TryDequeue(out var source))
        {
            source.Play(clip, loop);
            usedAudioSources.Add(source);
        }
    }

    private void Recycle()
    {
        // FindAll returns a separate list, which lets the loop remove from usedAudioSources
        // without breaking its own enumeration.
        foreach (var source in usedAudioSources.FindAll(source => !source.IsPlaying && !paused.Contains(source)))
        {
            usedAudioSources.Remove(source);
            audioSources.Enqueue(source);
        }
    }
}
