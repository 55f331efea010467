namespace Velmar.Game;

/// <summary>Everything that a player's progress consists of.</summary>
internal sealed record PlayerRecords(PlayerItems Player, BotItems Opponent, Event CurrentEvent);

/// <summary>The copy of a player's progress on this computer, which outlasts a server that cannot be reached.</summary>
internal sealed class LocalSave(DataFolder data)
{
    public const string RecordFile = "/playerItems.json";
    private const string CompanionFile = "/playerItems.companion.json";

    public void Write(string accountId, PlayerRecords records)
    {
        var companion = new Companion
        {
            accountId = accountId,
            botItems = records.Opponent,
            currentEvent = records.CurrentEvent,
        };
        data.WriteLater(RecordFile, RecordJson.Write(records.Player));
        data.WriteLater(CompanionFile, RecordJson.Write(companion));
    }

    /// <summary>The copy, if it is that account's and was saved after the given revision.</summary>
    public PlayerRecords? ReadIfNewer(string accountId, long revision) =>
        data.Record<Companion>(CompanionFile) is { } companion
        && companion.accountId == accountId
        && data.Record<PlayerItems>(RecordFile) is { } player
        && player.revision > revision
            ? new(player, companion.botItems, companion.currentEvent)
            : null;

    public void Delete()
    {
        var files = new JsonDataService();
        files.ClearData(CompanionFile);
        files.ClearData(RecordFile);
    }

    /// <summary>Whose record the file holds, and the rest of the journeys that it belongs to.</summary>
    private sealed class Companion
    {
        public string accountId = "";
        public BotItems botItems = new();
        public Event currentEvent = new();
    }
}
