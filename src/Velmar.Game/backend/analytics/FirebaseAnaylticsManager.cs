using System.Globalization;

namespace Velmar.Game;

/// <summary>Reports how the app is used: sessions, screens and logins.</summary>
internal static class FirebaseAnaylticsManager
{
    /// <summary>The parameter that names the player.</summary>
    public static (string Name, object Value) PlayerID =>
        ("PlayerID", PlayFabManager.Manager?.playFabId is { Length: > 0 } id ? id : "User not logged in yet");

    /// <summary>The local time, as events carry it.</summary>
    public static string Now => App.Current.Clock.GetLocalNow().ToString("s", CultureInfo.InvariantCulture);

    public static void LogScreenView(string scene) =>
        UpdateFirebaseAnayltics("screen_view", ("type", scene), ("view_time", Now), PlayerID);

    public static void UpdateFirebaseAnayltics(string name, params (string Name, object Value)[] parameters) =>
        AnalyticsSink.Write("app", name, parameters);
}
