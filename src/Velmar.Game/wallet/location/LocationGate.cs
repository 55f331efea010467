namespace Velmar.Game;

/// <summary>What stands before every door to the contest section.</summary>
internal static class LocationGate
{
    private const string BarredMessage =
        "Hello players, the earn section of Velmar Quenta cannot be accessed as per the local laws. Meanwhile, you "
        + "can check out the Play and Learn section for an immersive experience.";

    /// <summary>Whether the contest section may open. If not, the box tells the player why.</summary>
    public static bool WaitForLocation(Message_Panel box)
    {
        var location = LocationFinder.Manager;
        if (location is not { gotLocation: true })
        {
            box.ShowPanel(
                "Please go to Settings Location to turn on Location Services", BoxType.ConfirmationBox, "Settings");
            box.DoneMethod = () => location?.OpenSettings();
            return false;
        }

        if (!location.IsAllowed())
        {
            box.ShowPanel(BarredMessage, "Message", BoxType.ConfirmationBox, "Change location", "Done");
            box.DoneMethod = location.OpenSettings;
        }

        return location.IsAllowed();
    }
}
