/*
 * Supplies the wording for outcomes in the contest section, as constants or through two overloads
 * of For that turn an enum value into a sentence. It checks no rule and holds no state: callers
 * decide first, then pick the words. Constants are compiled into the assemblies that use them, so
 * new wording needs those rebuilt too.
 */
using Velmar.Rules;

namespace Velmar.Protocol;

/// <summary>The words for refusals that both the game and the server can be the first to notice.</summary>
public static class EarnMessages
{
    public const string InvalidPhone = "Please Enter A Valid Phone Number!";
    public const string InvalidEmail = "Please Enter A Valid Email!";
    public const string WrongCoupon = "Wrong Coupon Code!";
    public const string CouponUsed = "Coupon Exahusted!";
    public const string CouponTooLarge = "Not Valid for This Transcation!";
    public const string NotEnoughMoney = "Not Enough Money in Wallet Add to wallet to buy";
    public const string NotEnoughGold = "Not Enough Velmra Gold";
    public const string NoTickets = "Not Enough Tickets, Buy and Play Again";
    /// <summary>
    /// The figure is plain text here, so a changed minimum does not carry over by itself.
    /// </summary>
    public const string BelowMinimumWithdrawal = "Minimum Amount Should be 50";
    public const string NotEnoughWinnings = "Not Enough Money in Winning to Withdraw";
    public const string DepositOutOfRange = "Enter an amount from ₹1 to ₹100,000";
    public const string DepositNotWhole = "Enter whole rupees, from ₹1 to ₹100,000";
    public const string WalletFull = "A wallet can hold at most ₹100,000";
    public const string IdentityServiceDown = "The verification service did not answer. Please try again.";

    /// <summary>
    /// Any gate without an arm gives an empty string, not an exception.
    /// </summary>
    public static string For(WithdrawalGate gate) => gate switch
    {
        WithdrawalGate.Unverified => "Verify Your Details",
        WithdrawalGate.NamesDiffer => "Your Name Doesnt Match With Verified Details , Rectify those and Try Again",
        WithdrawalGate.Pending => "Previous Withdrawal in Process , Cant Withdraw Right Now",
        _ => "",
    };

    /// <summary>
    /// NoSuchCode falls to the default arm, as would a new Redemption member until it gets its own.
    /// </summary>
    public static string For(Redemption redemption) => redemption switch
    {
        Redemption.Redeemed => "Successfully redeemed the Code",
        Redemption.AlreadyReferred => "This Account has been already referred.",
        Redemption.AlreadyUsed => "Already Used this code",
        Redemption.OwnCode => "You cannot use your own referral code.",
        _ => "Referral Code Does Not Exist",
    };
}
