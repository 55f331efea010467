namespace Velmar.Sandbox;

/// <summary>An app store that sells the gold packs for pretend money and vouches for its receipts.</summary>
internal static class StoreEndpoints
{
    private static readonly Listing[] Shelf =
    [
        new("com.velmarquenta.gold10", "₹19.00"),
        new("com.velmarquenta.gold30", "₹49.00"),
        new("com.velmarquenta.gold50", "₹79.00"),
        new("com.velmarquenta.gold100", "₹149.00"),
        new("com.velmarquenta.gold500", "₹599.00"),
    ];

    public static void MapStore(this IEndpointRouteBuilder routes, StoreLedger ledger)
    {
        var store = routes.MapGroup("/store");
        store.MapGet("/products", () => Shelf);
        store.MapPost("/purchases", (Order order) =>
            string.IsNullOrEmpty(order.Buyer) || !Shelf.Any(listing => listing.ProductId == order.ProductId)
                ? Results.BadRequest()
                : Results.Ok(ledger.Sell(order.ProductId, order.Buyer)));
        store.MapGet("/purchases", (string buyer) => ledger.Where(sale => sale.Buyer == buyer));
        store.MapGet("/receipts", (string receipt) =>
            ledger.Where(sale => sale.Receipt == receipt) is [var found] ? Results.Ok(found) : Results.NotFound());
        store.MapDelete("/receipts", (string receipt) => ledger.Consume(receipt));
    }

    private sealed record Listing(string ProductId, string Price);

    private sealed record Order(string ProductId, string Buyer);
}
