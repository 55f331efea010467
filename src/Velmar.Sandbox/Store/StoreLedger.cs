using System.Security.Cryptography;
using System.Text.Json;

namespace Velmar.Sandbox;

internal sealed record Sale(string Receipt, string ProductId, string Buyer);

/// <summary>
/// The sales that are paid and not yet consumed. Like a real store it keeps them across restarts, so a purchase whose
/// delivery was cut short can still be delivered.
/// </summary>
/// <param name="file">Where they are kept; without one they last for the run.</param>
internal sealed class StoreLedger(string? file)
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

    public void Consume(string receipt)
    {
        lock (gate)
        {
            sales.RemoveAll(sale => sale.Receipt == receipt);
            Save();
        }
    }

    private void Save()
    {
        if (file is not null)
        {
            var draft = file + ".tmp";
            File.WriteAllText(draft, JsonSerializer.Serialize(sales));
            File.Move(draft, file, overwrite: true);
        }
    }
}
