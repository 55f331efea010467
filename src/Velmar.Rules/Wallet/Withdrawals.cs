namespace Velmar.Rules;

/// <summary>Who may ask for their winnings.</summary>
public static class Withdrawals
{
    public const int Minimum = 50;

    public static WithdrawalGate Gate(User user) => user switch
    {
        not { PanVerified: true, AadharVerified: true, BankAccountVerified: true } => WithdrawalGate.Unverified,
        _ when user.Pan_Name != user.Aaadhar_Name || !NameCheck(user) => WithdrawalGate.NamesDiffer,
        { IsRequestingWithdrawal: true } => WithdrawalGate.Pending,
        _ => WithdrawalGate.Open,
    };

    /// <summary>Banks shorten and reorder names, so only the PAN's first word must begin the holder's name.</summary>
    public static bool NameCheck(User user) =>
        user.BankAccountName.StartsWith(user.Pan_Name.Split(' ')[0], StringComparison.OrdinalIgnoreCase);
}

/// <summary>What stands between an account and a withdrawal.</summary>
public enum WithdrawalGate
{
    Open,
    Unverified,
    NamesDiffer,
    Pending,
}
