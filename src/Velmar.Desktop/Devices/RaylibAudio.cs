using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>The real sound output. A clip is "sounds/NAME.wav" among the assets, decoded when first played.</summary>
internal sealed class RaylibAudio : IAudio, IDisposable
{
    /// <summary>Enough of a loop to last through a change of scene, or the longer sleep of a window at rest.</summary>
    private const int SamplesAhead = 8192;

    private readonly Assets assets;
    private readonly Dictionary<string, Sound> clips = [];
    private readonly List<Source> sources = [];

    private RaylibAudio(Assets assets) => this.assets = assets;

    public float Volume { get => Raylib.GetMasterVolume(); set => Raylib.SetMasterVolume(value); }

    /// <summary>Null on a machine without a sound device.</summary>
    public static RaylibAudio? TryOpen(Assets assets)
    {
        if (OperatingSystem.IsLinux() && !HasLinuxOutput())
        {
            return null;
        }

        Raylib.InitAudioDevice();
        Raylib.SetAudioStreamBufferSizeDefault(SamplesAhead);
        return Raylib.IsAudioDeviceReady() ? new RaylibAudio(assets) : null;
    }

    public bool HasClip(string name) => assets.Contains(PathOf(name));

    public IAudioSource CreateSource()
    {
        sources.Add(new Source(this));
        return sources[^1];
    }

    /// <summary>Keeps the loops fed. Call it every frame.</summary>
    public void Update() => sources.ForEach(static source => source.Feed());

    public void Dispose()
    {
        sources.ForEach(source => source.Stop());
        foreach (var clip in clips.Values)
        {
            Raylib.UnloadSound(clip);
        }

        Raylib.CloseAudioDevice();
    }

    // Without a card or a sound server, merely asking makes the system's library fill the terminal with complaints.
    private static bool HasLinuxOutput() =>
        Directory.Exists("/dev/snd")
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists(Path.Join(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? "/run", "pulse"));

    private static string PathOf(string clip) => $"sounds/{clip}.wav";

    private Sound Decoded(string clip)
    {
        if (!clips.TryGetValue(clip, out var sound))
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", assets.Read(PathOf(clip))!);
            clips[clip] = sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }

        return sound;
    }

    /// <summary>Plays a one-shot from its decoded samples, and streams a loop so that it has no seam.</summary>
    private sealed class Source(RaylibAudio output) : IAudioSource
    {
        private Sound? shot;
        private Music? stream;

        /// <summary>The stream reads from here for as long as it plays, so it is allocated pinned.</summary>
        private byte[]? streamed;

        public string? Clip { get; private set; }

        public bool IsPlaying =>
            shot is { } sound
                ? Raylib.IsSoundPlaying(sound)
                : stream is { } music && Raylib.IsMusicStreamPlaying(music);

        public void Play(string clip, bool loop)
        {
            Stop();
            Clip = clip;
            if (output.assets.Read(PathOf(clip)) is not { } file)
            {
                return;
            }

            if (loop)
            {
                streamed = GC.AllocateUninitializedArray<byte>(file.Length, pinned: true);
                file.CopyTo(streamed, 0);
                stream = Raylib.LoadMusicStreamFromMemory(".wav", streamed);
                Raylib.PlayMusicStream(stream.Value);
            }
            else
            {
                shot = Raylib.LoadSoundAlias(output.Decoded(clip));
                Raylib.PlaySound(shot.Value);
            }
        }

        public void Pause() => Apply(Raylib.PauseSound, Raylib.PauseMusicStream);

        public void Resume() => Apply(Raylib.ResumeSound, Raylib.ResumeMusicStream);

        public void Stop()
        {
            Apply(Raylib.UnloadSoundAlias, Raylib.UnloadMusicStream);
            shot = null;
            stream = null;
            streamed = null;
        }

        public void Feed() => Apply(static _ => { }, Raylib.UpdateMusicStream);

        private void Apply(Action<Sound> toShot, Action<Music> toStream)
        {
            if (shot is { } sound)
            {
                toShot(sound);
            }
            else if (stream is { } music)
            {
                toStream(music);
            }
        }
    }
}
