using System.Net;
using System.Net.Http.Json;

namespace Velmar.Server;

/// <summary>Pays the gold of a store purchase: once, to its buyer, and only when the store vouches for it.</summary>
internal sealed class StoreReceipts(Database database, GoldCredits credits, OutsideServices outside)
{
    private const int LongestReceipt = 256;

    /// <returns>The new balance.</returns>
    public async Task<int> Redeem(string player, RedeemReceipt request)
    {
        // The store forgets a purchase once it is consumed, so a repeat is recognised here.
        var key = $"receipt:{Logins.Hash(request.Receipt)}";
        if (await credits.WasPaid(player, key))
        {
            return await database.Read(db => db.GoldOf(player));
        }

        var purchase = request.Receipt.Length <= LongestReceipt ? await AskStore(request.Receipt) : null;
        return purchase?.Buyer == player && GoldPacks.Find(purchase.ProductId) is { } pack
            ? await credits.Pay(player, (int)pack.value, key)
            : throw new RefusalException(ErrorCode.NotFound, "The store knows no such purchase of yours.");
    }

    private async Task<StorePurchase?> AskStore(string receipt)
    {
        var address = outside.AddressOf(null, $"/store/receipts?receipt={Uri.EscapeDataString(receipt)}")
            ?? throw new RefusalException(ErrorCode.Forbidden, "This server has no store.");
        try
        {
            return await outside.Http.GetFromJsonAsync<StorePurchase>(address);
        }
        catch (HttpRequestException refused) when (refused.StatusCode == HttpStatusCode.NotFound)
        {
            return null;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            throw new RefusalException(ErrorCode.Unreachable, "The store cannot be reached. Please try again.");
        }
    }
}
