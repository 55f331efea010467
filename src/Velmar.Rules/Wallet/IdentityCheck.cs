namespace Velmar.Rules;

/// <summary>The three checks that come before a withdrawal.</summary>
public enum IdentityCheck
{
    Pan,
    Aadhaar,
    BankAccount,
}

/// <summary>Where an account stands with its identity checks.</summary>
public static class IdentityChecks
{
    public static bool HasPassed(this User user, IdentityCheck check) => check switch
    {
        IdentityCheck.Pan => user.PanVerified,
        IdentityCheck.Aadhaar => user.AadharVerified,
        _ => user.BankAccountVerified,
    };

    /// <summary>
    /// A check that was passed is final, unless its name is what keeps the winnings from their owner.
    /// </summary>
    public static bool MayTake(this User user, IdentityCheck check) =>
        !user.HasPassed(check) || Withdrawals.Gate(user) == WithdrawalGate.NamesDiffer;
}
