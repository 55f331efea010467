namespace Velmar.Rules;

/// <summary>What can be paid into the wallet at once. The gateways count in paise.</summary>
public static class DepositAmounts
{
    public const int PaisePerRupee = 100;

    /// <summary>Small enough for any sum of deposits to stay exact to the half rupee for a long time.</summary>
    public const int Largest = 100_000;

    /// <summary>A payer can raise the amount in a UPI link, and what the gateway took is owed all the same.</summary>
    public const int LargestConfirmed = 1_000_000;

    public static bool IsAllowed(long rupees) => rupees is > 0 and <= Largest;
}
