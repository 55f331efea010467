namespace Velmar.Rules;

/// <summary>What the entries of all seven catalogues have in common.</summary>
public abstract class Product(AssetType kind)
{
    // In the stored form a kind's own fields stand between these two groups.
    internal const int Head = -1;
    internal const int Tail = 1;

    /// <summary>The key for trading.</summary>
    [JsonPropertyOrder(Head)] public string id = "";

    /// <summary>The display name, and the key by which events, cards and inflation find the product.</summary>
    [JsonPropertyOrder(Head)] public string name = "";
    [JsonPropertyOrder(Head)] public string shortName = "";

    /// <summary>The price moves with the market, and a holding stays listed at 0 units to carry it.</summary>
    [JsonPropertyOrder(Head)] public bool isMarketDependent;
    [JsonPropertyOrder(Head)] public bool unlocked;
    [JsonPropertyOrder(Head)] public AssetType assetType = kind;
    [JsonPropertyOrder(Tail)] public string tags = "";
    [JsonPropertyOrder(Tail)] public string description = "";

    /// <summary>The catalogue's price of a unit; 0 for a product that is bought by amount.</summary>
    public virtual double OpeningPrice => 0;

    /// <summary>The catalogue's multiplier; 0 for a product that pays interest.</summary>
    public virtual float OriginalMultiplier => 0;

    /// <summary>The catalogue's yearly rate in per cent; 0 for a product that follows the market.</summary>
    public virtual float OriginalRateOfInterest => 0;

    /// <param name="eventInPlay">The current event, or null while the player is not shown events.</param>
    public bool IsImpacted(Event? eventInPlay) => eventInPlay?.ImpactFor(name) is not null;

    public float GetMultiplier(Event? eventInPlay) => eventInPlay?.ImpactFor(name)?.newMultiplier ?? OriginalMultiplier;

    public float GetRateOfInterest(Event? eventInPlay) =>
        eventInPlay?.ImpactFor(name)?.newRateOfInterest ?? OriginalRateOfInterest;
}
