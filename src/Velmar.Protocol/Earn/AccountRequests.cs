using Velmar.Rules;

namespace Velmar.Protocol;

/// <summary>Asks for a one-time password by SMS.</summary>
/// <param name="SignUpEmail">Given for a sign-up, which is refused at once if number or address are taken.</param>
public sealed record SendCode(string Phone, string? SignUpEmail = null) : IEarnRequest<CodeSent>;

/// <param name="Status">The SMS gateway's verdict; "ok" in any case means sent.</param>
public sealed record CodeSent(string Status, bool TestMode);

public sealed record VerifyCode(string Phone, string Code) : IEarnRequest<EarnLogin>;

/// <summary>Opens the account of a build without real money, which needs no phone number.</summary>
public sealed record OpenPracticeAccount(string Name) : IEarnRequest<EarnLogin>;

/// <param name="Token">Sent with every further request of the contest section.</param>
public sealed record EarnLogin(string Token, bool HasAccount);

/// <summary>Creates the account of the verified number. The result is set when a referral code was tried.</summary>
public sealed record CreateAccount(string Name, string Email, string Gender, string? InviteCode = null)
    : IEarnRequest<Outcome<Redemption?>>;

public sealed record GetAccount : IEarnRequest<AccountStatement>;

/// <summary>All that a player can change of their account by saving it.</summary>
public sealed record SaveAccount(string Name, string Gender) : IEarnRequest<AccountStatement>;

public sealed record EarnLogOut : IEarnRequest<bool>;

/// <summary>A contest account with its entries, as it stood at one moment.</summary>
/// <param name="InviteBonus">The influencer's invite that waits for the sign-up bonus to be collected.</param>
public sealed record AccountStatement(
    string AccountId,
    User User,
    List<UserContest> Joined,
    List<UserContest> Completed,
    List<UserContest> Rewarded,
    InviteCodeData? InviteBonus)
{
    /// <summary>The statement that an answer is or carries, if any.</summary>
    public static AccountStatement? In(object? answer) => answer as AccountStatement ?? (answer as IOutcome)?.Account;
}

/// <summary>What a command did, and the account after it.</summary>
public sealed record Outcome<T>(T Result, AccountStatement Account) : IOutcome;

/// <summary>An <see cref="Outcome{T}"/> of any result.</summary>
public interface IOutcome
{
    AccountStatement Account { get; }
}
