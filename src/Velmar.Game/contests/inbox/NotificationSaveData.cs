namespace Velmar.Game;

/// <summary>The inbox as it is stored, oldest entry first.</summary>
internal sealed class NotificationSaveData
{
    private const string File = "/Notify.json";

    public List<NotificationBox> AllNotifcations = [];

    /// <summary>Reads the inbox. In place of a missing or damaged file, an empty one is written.</summary>
    public static NotificationSaveData Load()
    {
        if (new JsonDataService().TryLoad<NotificationSaveData>(File) is { AllNotifcations: not null } stored)
        {
            stored.AllNotifcations.RemoveAll(entry => entry?.Message is null);
            return stored;
        }

        var empty = new NotificationSaveData();
        empty.Save();
        return empty;
    }

    public void Save() => new JsonDataService().SaveLater(File, this);
}
