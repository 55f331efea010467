namespace Velmar.Game;

/// <summary>The latest entries of one kind, oldest first, kept in a file between runs.</summary>
/// <param name="path">Null for a game that leaves nothing behind.</param>
internal sealed class LedgerBook<TEntry>(string? path) where TEntry : class
{
    private readonly JsonDataService dataService = new();

    public List<TEntry> Entries { get; } = [];

    public void Load()
    {
        var stored = path is null ? null : dataService.TryLoad<List<TEntry?>>(path);
        Entries.AddRange(stored?.OfType<TEntry>().TakeLast(LedgerPage.Rows) ?? []);
    }

    public void Add(TEntry entry)
    {
        Entries.Add(entry);
        Entries.RemoveRange(0, Math.Max(0, Entries.Count - LedgerPage.Rows));
        Save();
    }

    /// <summary>Puts back the entries of an earlier moment, in place of those written since.</summary>
    public void Restore(IEnumerable<TEntry> entries)
    {
        Entries.Clear();
        Entries.AddRange(entries);
        Save();
    }

    public void ClearLedger()
    {
        Entries.Clear();
        if (path is not null)
        {
            dataService.ClearData(path);
        }
    }

    private void Save()
    {
        if (path is not null)
        {
            dataService.SaveLater(path, Entries);
        }
    }
}
