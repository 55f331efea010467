using Velmar.Rules;

namespace Velmar.Protocol;

/// <summary>Asks for winnings to be paid out. The result is the id of the history record.</summary>
public sealed record Withdraw(Guid RequestId, int Amount) : IEarnRequest<Outcome<string>>;

/// <summary>Asks for the account's transactions, newest first.</summary>
public sealed record GetHistory : IEarnRequest<List<InvoiceDetailsData>>;

public sealed record CollectSignupBonus : IEarnRequest<AccountStatement>;

public sealed record ListCoupons : IEarnRequest<CouponLists>;

public sealed record CouponLists(List<CouponCodeData> All, List<CouponCodeData> Used);

/// <summary>Asks for the account's referral code, which the first request reserves.</summary>
public sealed record GetReferralStanding : IEarnRequest<ReferralStanding>;

public sealed record ReferralStanding(string Code, int ReferralCount, List<string?> TopInviters);

public sealed record RedeemReferral(Guid RequestId, string Code) : IEarnRequest<Outcome<Redemption>>;

/// <summary>Claims Velmar Gold for having brought a user of the older realtime data.</summary>
public sealed record ReferUser(string UserId) : IEarnRequest<Outcome<Redemption>>;

/// <summary>How an attempt to redeem a referral ended.</summary>
public enum Redemption
{
    Redeemed,
    AlreadyReferred,
    AlreadyUsed,
    NoSuchCode,
    OwnCode,
}
