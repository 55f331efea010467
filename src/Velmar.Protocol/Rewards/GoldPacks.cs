namespace Velmar.Protocol;

/// <summary>One entry of the pack list: a store product and the Velmar Gold it pays.</summary>
public sealed record ProductIAP(string productId, double value);

/// <summary>The packs of Velmar Gold, in display order. The last is the featured one.</summary>
public static class GoldPacks
{
    public static IReadOnlyList<ProductIAP> All { get; } =
    [
        new("com.velmarquenta.gold10", 10),
        new("com.velmarquenta.gold30", 30),
        new("com.velmarquenta.gold50", 50),
        new("com.velmarquenta.gold100", 100),
        new("com.velmarquenta.gold500", 500),
    ];

    public static ProductIAP? Find(string productId) => All.FirstOrDefault(pack => pack.productId == productId);
}
