namespace Velmar.Engine;

/// <summary>The sound output, with its library of clips.</summary>
public interface IAudio
{
    /// <summary>The master volume, from 0 to 1.</summary>
    float Volume { get; set; }

    bool HasClip(string name);

    IAudioSource CreateSource();
}

/// <summary>A voice that plays one clip at a time.</summary>
public interface IAudioSource
{
    string? Clip { get; }

    /// <summary>False once the clip has ended, and while it is paused.</summary>
    bool IsPlaying { get; }

    void Play(string clip, bool loop);

    void Pause();

    void Resume();

    void Stop();
}
