namespace Velmar.Protocol;

/// <summary>A product as the app store lists it, with its price in the store's words.</summary>
public sealed record StoreProduct(string ProductId, string Price);

/// <summary>Asks the app store to sell a product to a player.</summary>
public sealed record StoreOrder(string ProductId, string Buyer);

/// <summary>A paid purchase as the app store reports it. The receipt is what the server honours.</summary>
public sealed record StorePurchase(string Receipt, string ProductId, string Buyer);

/// <summary>Asks the server for the gold of a paid purchase, and answers with the new balance.</summary>
public sealed record RedeemReceipt(string Receipt) : IRequest<int>;
