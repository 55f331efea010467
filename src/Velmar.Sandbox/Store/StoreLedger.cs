using System.Security.Cryptography;
using System.Text.Json;

namespace Velmar.Sandbox;

internal sealed record Sale(string Receipt, string ProductId, string Buyer);

/// <summary>
/// The sales that are paid and not yet consumed. Like a real store it keeps them across restarts, so a purchase whose
/// delivery was cut short can still be delivered.
/// </summary>
internal sealed class StoreLedger(string file)
{
    private const int ReceiptLength = 48;

    private readonly Lock gate = new();
    private readonly List<Sale> sales =
        File.Exists(file) ? JsonSerializer.Deserialize<List<Sale>>(File.ReadAllText(file)) ?? [] : [];

    public Sale Sell(string productId, string buyer)
    {
        var sale = new Sale(RandomNumberGenerator.GetHexString(ReceiptLength), productId, buyer);
        lock (gate)
        {
            sales.Add(sale);
            Save();
        }

        return sale;
    }

    public List<Sale> Where(Predicate<Sale> match)
    {
        lock (gate)
        {
            return sales.FindAll(match);
        }
    }

    /// <returns>Whether the sale is gone, which it also is after a repeat.</returns>
    public bool Consume(string receipt)
    {
        lock (gate)
        {
            sales.RemoveAll(sale => sale.Receipt == receipt);
            Save();
        }

        return true;
    }

    private void Save()
    {
        var draft = file + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(draft, JsonSerializer.Serialize(sales));
        File.Move(draft, file, overwrite: true);
    }
}
