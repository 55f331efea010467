namespace Velmar.Rules;

/// <summary>What the entries of the opponent's catalogues have in common; see <see cref="Product"/>.</summary>
public abstract class BotProduct(BotAssetType kind)
{
    [JsonPropertyOrder(Product.Head)] public string id = "";
    [JsonPropertyOrder(Product.Head)] public string name = "";
    [JsonPropertyOrder(Product.Head)] public string shortName = "";
    [JsonPropertyOrder(Product.Head)] public bool isMarketDependent;
    [JsonPropertyOrder(Product.Head)] public BotAssetType assetType = kind;
    [JsonPropertyOrder(Product.Tail)] public string tags = "";
    [JsonPropertyOrder(Product.Tail)] public string description = "";
}
