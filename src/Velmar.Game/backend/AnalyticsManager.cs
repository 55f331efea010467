namespace Velmar.Game;

/// <summary>Reports custom events to the analytics service.</summary>
// TODO(#4)
internal static class AnalyticsManager
{
    public static void SendAnalytics(string eventName)
    {
    }
}
