namespace Velmar.Rules;

public enum ImpactOn
{
    Multipier,
    RateOfInterest,
}

/// <summary>What an event does to one product while it is current.</summary>
public sealed class Impacts
{
    private const string DefaultName = "penny";

    public AssetType assetType;

    /// <summary>The product's name, not its id.</summary>
    public string assetId = DefaultName;
    public ImpactOn impactOn;
    public float newMultiplier;
    public float newRateOfInterest;

    /// <summary>The product concerned; null when its catalogue lacks it.</summary>
    public Product? ProductIn(Catalogues catalogues) => catalogues.FindByName(assetType, assetId);

    public float GetOriginalMultiplier(Catalogues catalogues) => ProductIn(catalogues)?.OriginalMultiplier ?? 0;

    public float GetOriginalRateOfInterest(Catalogues catalogues) => ProductIn(catalogues)?.OriginalRateOfInterest ?? 0;

    public string GetAssetName() => assetType > AssetType.VentureCapital ? DefaultName : assetId;

    /// <summary>True when the new value is at least the catalogue's.</summary>
    public bool GetImpactType(Catalogues catalogues) => impactOn == ImpactOn.RateOfInterest
        ? GetOriginalRateOfInterest(catalogues) <= newRateOfInterest
        : GetOriginalMultiplier(catalogues) <= newMultiplier;
}
