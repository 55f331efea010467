using System.Net.Http.Json;

namespace Velmar.Game;

/// <summary>Talks to the app store, which is the sandbox's. A request that fails answers null or false.</summary>
internal sealed class StoreClient(App app)
{
    /// <summary>The list is empty where the server runs no store.</summary>
    public Task<StoreProduct[]?> ListProductsAsync() => Ask<StoreProduct[]>(HttpMethod.Get, "products", absent: []);

    public Task<StorePurchase[]?> ListUnconsumedAsync(string buyer) =>
        Ask<StorePurchase[]>(HttpMethod.Get, $"purchases?buyer={Uri.EscapeDataString(buyer)}");

    public Task<StorePurchase?> BuyAsync(StoreOrder order) =>
        Ask<StorePurchase>(HttpMethod.Post, "purchases", JsonContent.Create(order));

    public Task<bool> ConsumeAsync(string receipt) =>
        Ask<bool>(HttpMethod.Delete, $"receipts?receipt={Uri.EscapeDataString(receipt)}");

    private Task<T?> Ask<T>(HttpMethod method, string path, HttpContent? body = null, T? absent = default) =>
        new SandboxClient(app).Ask(method, $"store/{path}", body, absent);
}
