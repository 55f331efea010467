using System.Globalization;

namespace Velmar.Game;

/// <summary>Notes the scenes that a session visits, and reports its length and depth when the game quits.</summary>
internal sealed class SessionLog : Node
{
    /// <summary>The preference that keeps when the last session ended, as <see cref="TimeFormat"/>.</summary>
    public const string LogoutKey = "SESSION_LOGOUT";
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private const string LastDateKey = "LAST_DATE";
    private const string CountKey = "SESSION_COUNT";

    private readonly List<string> scenesVisited = [];

    /// <summary>When the run began, until the home hub restarts the count.</summary>
    public DateTimeOffset SessionStartTime { get; set; }

    private static (string, object) Player => ("PlayerID", PlayFabManager.Manager?.playerName ?? "");

    /// <summary>Begins a session: reports which of the day it is, and how long ago the one before it ended.</summary>
    public void CountSession()
    {
        SessionStartTime = App.Clock.GetLocalNow();
        var now = SessionStartTime.DateTime;
        var sameDay = App.Preferences.HasKey(LastDateKey) && StoredTime(LastDateKey).Date == now.Date;
        var count = sameDay ? App.Preferences.GetInt(CountKey) + 1 : 1;
        App.Preferences.SetInt(CountKey, count);
        App.Preferences.SetString(LastDateKey, now.Date.ToString(TimeFormat, CultureInfo.InvariantCulture));
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("Session Count", Player, ("Session Count ", count));
        if (sameDay && App.Preferences.HasKey(LogoutKey))
        {
            var minutes = (now - StoredTime(LogoutKey)).Minutes.ToString(CultureInfo.InvariantCulture);
            FirebaseAnaylticsManager.UpdateFirebaseAnayltics(
                "Session Interval", Player, ("Session Interval ", minutes));
        }

        DateTime StoredTime(string key) =>
            DateTime.TryParse(App.Preferences.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : now;
    }

    protected override void OnCreated() => SessionStartTime = App.Clock.GetLocalNow();

    protected override void OnSceneLoaded(string scene) => scenesVisited.Add(scene);

    protected override void OnQuit()
    {
        var now = App.Clock.GetLocalNow();
        var minutes = (now - SessionStartTime).Minutes.ToString(CultureInfo.InvariantCulture);
        App.Preferences.SetString(LogoutKey, now.ToString(TimeFormat, CultureInfo.InvariantCulture));
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("Session Length", Player, ("Session Time ", minutes));
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics(
            "Session Depth",
            Player,
            ("Session Scenes Visited ", string.Concat(scenesVisited.Select(scene => "." + scene))),
            ("Scenes Visited Count", scenesVisited.Count));
    }
}
