namespace Velmar.Game;

/// <summary>Reports named events to the analytics service.</summary>
// TODO(#4)
internal static class FirebaseAnaylticsManager
{
    /// <summary>The parameter that names the player.</summary>
    public static (string Name, object Value) PlayerID =>
        ("PlayerID", PlayFabManager.Manager?.playFabId is { Length: > 0 } id ? id : "User not logged in yet");

    public static void LogScreenView(string scene) => LogEvent(
        "screen_view", ("type", scene), ("view_time", $"{App.Current.Clock.GetLocalNow():s}"), PlayerID);

    public static void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
    }
}
