namespace Velmar.Rules;

/// <summary>What one asset has gained or lost over a journey.</summary>
public sealed class AssetValueChange
{
    /// <summary>The id of an entry that belongs to no asset.</summary>
    public const string NoId = " ";

    public string id = NoId;
    public float value;
    public string AssetName = "";
    public int count;

    /// <summary>Finds the asset's entry in a change list, adding it first if need be.</summary>
    internal static AssetValueChange? Enlist(List<AssetValueChange> changes, string id, string assetName)
    {
        var entry = changes.Find(change => change.id == id);
        if (entry is null && id != NoId)
        {
            entry = new AssetValueChange { id = id, AssetName = assetName };
            changes.Add(entry);
        }

        return entry;
    }
}
