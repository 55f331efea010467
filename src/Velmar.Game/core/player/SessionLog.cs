using System.Globalization;

namespace Velmar.Game;

/// <summary>Notes the scenes that a session visits, and reports its length and depth when the game quits.</summary>
internal sealed class SessionLog : Node
{
    /// <summary>The preference that keeps when the last session ended, as <see cref="TimeFormat"/>.</summary>
    public const string LogoutKey = "SESSION_LOGOUT";
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private readonly List<string> scenesVisited = [];

    /// <summary>When the run began, until the home hub restarts the count.</summary>
    public DateTimeOffset SessionStartTime { get; set; }

    protected override void OnCreated() => SessionStartTime = App.Clock.GetLocalNow();

    protected override void OnSceneLoaded(string scene) => scenesVisited.Add(scene);

    protected override void OnQuit()
    {
        var now = App.Clock.GetLocalNow();
        var player = ("PlayerID", PlayFabManager.Manager?.playerName ?? "");
        var minutes = (now - SessionStartTime).Minutes.ToString(CultureInfo.InvariantCulture);
        App.Preferences.SetString(LogoutKey, now.ToString(TimeFormat, CultureInfo.InvariantCulture));
        FirebaseAnaylticsManager.LogEvent("Session Length", player, ("Session Time ", minutes));
        FirebaseAnaylticsManager.LogEvent(
            "Session Depth",
            player,
            ("Session Scenes Visited ", string.Concat(scenesVisited.Select(scene => "." + scene))),
            ("Scenes Visited Count", scenesVisited.Count));
    }
}
