namespace Velmar.Game;

/// <summary>Reports what happens in games. As a node it also reports the end of the run.</summary>
internal sealed class AnalyticsManager : Node
{
    public static void SendAnalytics(string eventName, params (string Name, object Value)[] values) =>
        AnalyticsSink.Write("game", eventName, values.Length > 0 ? values : [("No para", 0)]);

    protected override void OnQuit() => SendAnalytics("LogoutTime", ("Time", App.Clock.GetLocalNow().Hour));
}
