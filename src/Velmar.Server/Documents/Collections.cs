namespace Velmar.Server;

/// <summary>Every collection of the contest section, and what its ids are.</summary>
internal static class Collections
{
    /// <summary>By account id: the phone number, or the player id of an account that can only practise.</summary>
    public static CollectionPath Users => CollectionPath.Root("USERS");

    /// <summary>By e-mail in lower case: the reservation that keeps addresses unique.</summary>
    public static CollectionPath Emails => CollectionPath.Root("EMAILS");

    /// <summary>By the hash of the token.</summary>
    public static CollectionPath Tokens => CollectionPath.Root("EARN_TOKENS");

    /// <summary>By the id of the player who asked for the number's code.</summary>
    public static CollectionPath OneTimePasswords(string phone) =>
        CollectionPath.Root("ONE_TIME_PASSWORDS")[phone].Child("REQUESTERS");

    /// <summary>By phone number and by player id: when their last codes were sent.</summary>
    public static CollectionPath CodesSent => CollectionPath.Root("CODES_SENT");

    /// <summary>When the whole server last texted codes to numbers that have no account.</summary>
    public static DocumentPath NewNumberTexts => CollectionPath.Root("NEW_NUMBER_TEXTS")["ALL"];

    /// <summary>By player id.</summary>
    public static CollectionPath Testers => CollectionPath.Root("TESTERS");

    public static CollectionPath Contests => CollectionPath.Root("CONTESTS");

    /// <summary>By the key of a series: its latest contest.</summary>
    public static CollectionPath ContestSeries => CollectionPath.Root("CONTEST_SERIES");

    public static CollectionPath Coupons => CollectionPath.Root("COUPON_CODES");

    public static CollectionPath Invites => CollectionPath.Root("INVITE");

    /// <summary>By account id: the influencer's invite that it signed up with, until the bonus is collected.</summary>
    public static CollectionPath HeldInvites => CollectionPath.Root("HELD_INVITES");

    public static CollectionPath ReferralCodes => CollectionPath.Root("REFER_IDS");

    /// <summary>By account id: its own referral code.</summary>
    public static CollectionPath ReferralOwners => CollectionPath.Root("REFER_ID_PHONENUMBER");

    /// <summary>By the order's id at its gateway.</summary>
    public static CollectionPath Deposits => CollectionPath.Root("DEPOSITS");

    /// <summary>By account id: the Aadhaar check that is under way.</summary>
    public static CollectionPath AadhaarChecks => CollectionPath.Root("AADHAAR_CHECKS");

    /// <summary>By account id: when it last had the identity service asked.</summary>
    public static CollectionPath IdentityRequests => CollectionPath.Root("IDENTITY_REQUESTS");

    /// <summary>By account id: when it last started deposits.</summary>
    public static CollectionPath DepositsStarted => CollectionPath.Root("DEPOSITS_STARTED");

    public static CollectionPath HelpReports => CollectionPath.Root("HELP_REPORT");

    /// <summary>By account id: when it last filed help requests.</summary>
    public static CollectionPath HelpReportsSent => CollectionPath.Root("HELP_REPORTS_SENT");

    public static DocumentPath Events => CollectionPath.Root("EVENTS")["EVENTS"];

    public static CollectionPath Joined(string account) => Users[account].Child("myContestsJoined");

    public static CollectionPath Completed(string account) => Users[account].Child("myContestsCompleted");

    public static CollectionPath Rewarded(string account) => Users[account].Child("myContestsRewarded");

    public static CollectionPath UsedCoupons(string account) => Users[account].Child("UsedCoupons");

    /// <summary>By request id: the result of each command that was carried out.</summary>
    public static CollectionPath Receipts(string account) => Users[account].Child("Receipts");

    public static CollectionPath History(string account) =>
        CollectionPath.Root("TRANSCATION_HISTORY")[account].Child(account);

    /// <summary>By e-mail.</summary>
    public static CollectionPath Contestants(string contestId) => Contests[contestId].Child("Contestants");

    /// <summary>By the redeemer's phone number.</summary>
    public static CollectionPath Redeemers(string code) => CollectionPath.Root("USER_REFERRALS")[code].Child("Users");

    /// <summary>By e-mail.</summary>
    public static CollectionPath InvitedBy(string influencer) =>
        CollectionPath.Root("INFLUNCERS_LISTS")[influencer].Child("USERS");

    /// <summary>By e-mail.</summary>
    public static CollectionPath CouponUsersOf(string influencer) =>
        CollectionPath.Root("INFLUNCERS_COUPON_LISTS")[influencer].Child("USERS");

    /// <summary>A top-level path of the realtime data, which shares the store but not its names.</summary>
    public static CollectionPath Realtime(string name) => CollectionPath.Root("REALTIME")["root"].Child(name);
}
