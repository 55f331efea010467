namespace Velmar.Rules;

/// <summary>The contest section's invite scheme, paid in rupees.</summary>
public static class CashReferral
{
    /// <summary>What the code's owner and its redeemer each get.</summary>
    public const int Reward = 50;
    public const int CodeLength = 4;

    public static string GenerateUniqueID(Random random) =>
        new(random.GetItems("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789".AsSpan(), CodeLength));

    public static int Earnings(int referralCount) => referralCount * Reward;
}
