namespace Velmar.Game;

/// <summary>Talks to the app store, and to the server about its receipts. A failure answers null or false.</summary>
// TODO(#8)
internal sealed class StoreClient
{
    public Task<StoreProduct[]?> ListProductsAsync() => Task.FromResult<StoreProduct[]?>(null);

    public Task<StorePurchase[]?> ListUnconsumedAsync(string buyer) => Task.FromResult<StorePurchase[]?>(null);

    public Task<StorePurchase?> BuyAsync(StoreOrder order) => Task.FromResult<StorePurchase?>(null);

    public Task<bool> RedeemAsync(string receipt) => Task.FromResult(false);

    public Task<bool> ConsumeAsync(string receipt) => Task.FromResult(false);
}
