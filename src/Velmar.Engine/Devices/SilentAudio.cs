namespace Velmar.Engine;

/// <summary>The output of a machine without a sound device: a clip ends at once, and a loop runs unheard.</summary>
public sealed class SilentAudio : IAudio
{
    public float Volume { get; set; } = 1;

    /// <summary>Raised with the name of each clip that is started.</summary>
    public event Action<string>? Played;

    public bool HasClip(string name) => true;

    public IAudioSource CreateSource() => new Source(this);

    private sealed class Source(SilentAudio output) : IAudioSource
    {
        private bool looping;
        private bool paused;

        public string? Clip { get; private set; }
        public bool IsPlaying => looping && !paused;

        public void Play(string clip, bool loop)
        {
            Clip = clip;
            looping = loop;
            paused = false;
            output.Played?.Invoke(clip);
        }

        public void Pause() => paused = true;

        public void Resume() => paused = false;

        public void Stop() => looping = false;
    }
}
