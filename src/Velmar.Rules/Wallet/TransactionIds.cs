/*
 * Draws ids from the caller's Random, so uniqueness rests on chance and is not checked here.
 */
namespace Velmar.Rules;

/// <summary>Ids of wallet transactions: a "T" and random characters.</summary>
public static class TransactionIds
{
    public const int Length = 24;

    public static string GenerateRandomTransactionId(int length, Random random) =>
        Draw("0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ", length, random);

    public static string GenerateNumericTransactionId(int length, Random random) => Draw("0123456789", length, random);

    /// <summary>
    /// The "T" counts towards the length: 24 means 23 drawn characters. A length below 1 throws.
    /// </summary>
    private static string Draw(string alphabet, int length, Random random) =>
        "T" + new string(random.GetItems(alphabet.AsSpan(), length - 1));
}
