namespace Velmar.Game;

/// <summary>A film with one frame for each step of the game.</summary>
internal abstract class VideoClip : Widget
{
    public abstract int FrameCount { get; }

    public abstract void Show(int frame);
}

/// <summary>Plays a clip: a cover and a play button while it stands still, a progress bar while it runs.</summary>
internal sealed class OnlinePlayer : Widget
{
    private readonly VideoClip clip;
    private readonly IconButton PlayBtn = new(Icons.Play, ButtonRole.Accent, Extent.ArtSmall) { Name = "play-video" };
    private readonly IconButton pauseButton = new(Icons.Pause, size: Extent.ControlSmall) { Name = "pause-video" };
    private readonly Box Cover = new() { Fill = Palette.Scrim };
    private readonly Spinner Loading = new();
    private readonly ProgressBar ProgressBar = new();
    private readonly Row controls;
    private int frame;
    private bool playing;

    public OnlinePlayer(VideoClip clip)
    {
        (this.clip, Clips) = (clip, true);
        controls = new Row(Space.Medium) { pauseButton, ProgressBar.Grow() };
        controls.At(new Anchor(Align.Fill, Align.End), Space.Medium);
        Children.Add([clip, Cover, Loading.Centered(), PlayBtn.Centered(), controls]);
        PlayBtn.Active = false;
        controls.Active = false;
        PlayBtn.Clicked += Play;
        pauseButton.Clicked += Pause;
    }

    public event Action? Finished;

    /// <summary>The length of the clip; 0 until it is prepared.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Gets the clip ready to play from its start.</summary>
    public void ReadyToPlay()
    {
        FrameCount = clip.FrameCount;
        Loading.Active = false;
        Seek(0);
        Pause();
    }

    public void Play() => SetPlaying(true);

    public void Pause() => SetPlaying(false);

    protected override void OnFixedStep()
    {
        if (!playing)
        {
            return;
        }

        Seek(frame + 1);
        if (frame >= FrameCount)
        {
            Pause();
            Finished?.Invoke();
        }
    }

    private void SetPlaying(bool on)
    {
        playing = on;
        controls.Active = on;
        PlayBtn.Active = !on;
        Cover.Active = !on;
    }

    private void Seek(int to)
    {
        frame = to;
        ProgressBar.Value = (float)to / FrameCount;
        clip.Show(to);
    }
}
