using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.Extensions.Logging;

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

    private Task<T?> Ask<T>(HttpMethod method, string path, HttpContent? body = null, T? absent = default)
    {
        var server = app.Get<ServerConnection>();
        return app.Track(Task.Run(async () =>
        {
            try
            {
                var address = new Uri(await server.Address, $"{Api.SandboxPath}/store/{path}");
                using var request = new HttpRequestMessage(method, address) { Content = body };
                using var answer = await server.Http.SendAsync(request);
                return answer.StatusCode == HttpStatusCode.NotFound
                    ? absent
                    : await answer.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>();
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException
                or IOException or ObjectDisposedException)
            {
                app.Log.LogWarning("The store gave no answer: {Reason}", error.Message);
                return default;
            }
        }));
    }
}
