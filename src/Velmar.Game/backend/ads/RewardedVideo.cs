/*
 * Shows the house clip in a panel and reports how the show ended. ShowPanel starts the player only
 * if the panel opens. Skipping, finishing and the owner's own call all lead to End, whose Ended
 * event lets AdManager restore the sound and decide on the reward.
 */
namespace Velmar.Game;

/// <summary>The game's own advertisement, which stands in for an advertiser's video.</summary>
internal sealed class RewardedVideo : Panel<RewardedVideoLayout>
{
    public RewardedVideo() : base(Layers.Menu)
    {
        var links = new SocialMediaLinks();
        Add(links);
        Layout.Skip.Clicked += () => End(watched: false);
        Layout.Player.Finished += () => End(watched: true);
        Layout.Visit.Clicked += () =>
        {
            Layout.Player.Pause();
            AnalyticsManager.SendAnalytics("GoToAdvertiser");
            links.GoWebsite();
        };
    }

    /// <summary>Tells whether the video was watched to its end.</summary>
    public event Action<bool>? Ended;

    public override void ShowPanel()
    {
        if (Open())
        {
            Layout.Player.Play();
        }
    }

    public void End(bool watched)
    {
        // AdManager calls End on each scene load, video or not. Without this check Ended would be
        // raised with nothing on show, and its handler would run for a show that never was.
        if (IsOpen)
        {
            OffCanvas();
            Ended?.Invoke(watched);
        }
    }
}

/// <summary>The video, and the ways to the advertiser and out.</summary>
internal sealed class RewardedVideoLayout : Dialog
{
    private const float VideoHeight = 640;

    /// <summary>
    /// Player, Visit and Skip are declared below but already exist here, because property
    /// initializers run before the constructor's body.
    /// </summary>
    public RewardedVideoLayout() : base(width: Extent.DialogWide) => Content = new Column(Space.Medium)
    {
        Player.Sized(height: VideoHeight),
        new Row(Space.Medium)
        {
            new Pill("Advertisement", Palette.Accent, Icons.Megaphone),
            new Label(TextRole.Quiet, "Watch to the end to earn your reward.").Grow(),
            Visit,
            Skip,
        },
    };

    public OnlinePlayer Player { get; } = new(new HouseClip());
    public Button Visit { get; } = new(ButtonRole.Secondary, "Learn more", Icons.ArrowSquareOut) { Name = "visit-ad" };
    public Button Skip { get; } = new(ButtonRole.Quiet, "Skip") { Name = "skip-ad", AnswersBack = true };
}
