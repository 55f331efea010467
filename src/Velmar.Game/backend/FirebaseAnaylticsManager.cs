namespace Velmar.Game;

/// <summary>Reports named events to the analytics service.</summary>
// TODO(#4)
internal static class FirebaseAnaylticsManager
{
    public static void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
    }
}
