namespace Velmar.Game;

/// <summary>Shows rewarded videos, in silence. The reward is only for one that was watched to its end.</summary>
internal sealed class AdManager : Node
{
    private readonly RewardedVideo video = new();

    public AdManager()
    {
        Add(video);
        video.Ended += EndShow;
    }

    public static AdManager? manager => App.Current.Find<AdManager>();

    /// <summary>The reward of the video on show.</summary>
    public Action? adSuccess { get; set; }

    public bool isInitialized { get; private set; }
    public bool isReady => video.Layout.Player.FrameCount > 0;

    public void InitServices()
    {
        isInitialized = App.Get<GameSettings>().RewardedVideos;
        LoadAd();
    }

    public void LoadAd()
    {
        if (isInitialized)
        {
            video.Layout.Player.ReadyToPlay();
        }
    }

    public void ShowAd(Action success)
    {
        if (!isReady)
        {
            Toast.Show("Ads Loading. Please Try Again Later!", ToastIcons.marketHourImage);
            return;
        }

        adSuccess = success;
        if (!video.IsOpen)
        {
            MusicManager.Manager.Mute(this);
            SoundManager.Manager.pauseAllMusic();
            video.ShowPanel();
        }
    }

    protected override void OnCreated() => InitServices();

    // Whoever asked for the video went with the last scene.
    protected override void OnSceneLoaded(string scene) => video.End(watched: false);

    private void EndShow(bool watched)
    {
        var reward = watched ? adSuccess : null;
        adSuccess = null;
        MusicManager.Manager.Unmute(this);
        SoundManager.Manager.resumeAllMusic();
        LoadAd();
        reward?.Invoke();
    }
}
