using System.Security.Cryptography;

namespace Velmar.Sandbox;

internal sealed record Sale(string Receipt, string ProductId, string Buyer);

/// <summary>
/// The sales that are paid and not yet consumed. Like a real store it keeps them across restarts, so a purchase whose
/// delivery was cut short can still be delivered.
/// </summary>
internal sealed class StoreLedger(JsonFile<List<Sale>> file)
{
    private const int ReceiptLength = 48;

    private readonly Lock gate = new();
    private readonly List<Sale> sales = file.Read();

    public Sale Sell(string productId, string buyer)
    {
        var sale = new Sale(RandomNumberGenerator.GetHexString(ReceiptLength), productId, buyer);
        lock (gate)
        {
            sales.Add(sale);
            file.Write(sales);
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
            file.Write(sales);
        }

        return true;
    }
}
