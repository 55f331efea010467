/*
 * Builds the exceptions with which the contest section turns a request down, each pairing an error
 * code with a message. Callers throw what they get from here; nothing in this class throws. Every
 * read of a property makes a new exception, so no stack trace is shared between requests.
 * Conflict, Short and Invalid fix the code for the commonest cases, and the rest name theirs
 * directly.
 */
namespace Velmar.Server;

/// <summary>The contest section's refusals, in the words that the player is shown.</summary>
internal static class EarnRefusals
{
    public static RefusalException NotVerified =>
        new(ErrorCode.PhoneNotVerified, "Please Verify the Phone Number with OTP first!");

    public static RefusalException InvalidPhone => Invalid(EarnMessages.InvalidPhone);
    public static RefusalException InvalidEmail => Invalid(EarnMessages.InvalidEmail);
    public static RefusalException WrongCode => new(ErrorCode.Forbidden, "Please Enter Correct OTP!");
    public static RefusalException TooManyCodes => new(ErrorCode.TooManyRequests, "Too many codes. Try again later.");
    public static RefusalException TooManyTries => new(ErrorCode.TooManyRequests, "Too many tries. Try again later.");
    public static RefusalException PhoneInUse => Conflict("Phone Number Already in Use!");
    public static RefusalException EmailInUse => Conflict("Email Already in Use!");
    public static RefusalException NoAccount => new(ErrorCode.NotFound, "User Data Not Found, Try Again");
    public static RefusalException PracticeOnly => new(ErrorCode.Forbidden, "This account can only practise.");
    public static RefusalException NotATester => new(ErrorCode.Forbidden, "Only a tester can do that.");
    /// <summary>
    /// For a request id that comes back with a different request.
    /// </summary>
    public static RefusalException RequestIdTaken => Conflict("This request's id was given to another request.");
    public static RefusalException TooManyHelpRequests =>
        new(ErrorCode.TooManyRequests, "Too many requests. Please try again later.");

    public static RefusalException NoSuchContest => new(ErrorCode.NotFound, "There is no such contest.");
    public static RefusalException ContestNotRunning => Conflict("This contest is not running.");
    public static RefusalException ContestStillRunning => Conflict("This contest has not ended yet.");
    public static RefusalException ContestFull => Conflict("This contest is full.");
    public static RefusalException NotJoined => new(ErrorCode.NotFound, "You have not joined this contest.");
    /// <summary>
    /// Missing plays share the InsufficientFunds code with missing money, gold and winnings, so
    /// only the message tells the four apart.
    /// </summary>
    public static RefusalException NoTickets => Short(EarnMessages.NoTickets);

    public static RefusalException NotEnoughMoney => Short(EarnMessages.NotEnoughMoney);
    public static RefusalException NotEnoughGold => Short(EarnMessages.NotEnoughGold);
    public static RefusalException NotEnoughWinnings => Short(EarnMessages.NotEnoughWinnings);
    public static RefusalException WalletFull => Conflict(EarnMessages.WalletFull);
    public static RefusalException BelowMinimumWithdrawal => Invalid(EarnMessages.BelowMinimumWithdrawal);

    public static RefusalException WrongCoupon => new(ErrorCode.NotFound, EarnMessages.WrongCoupon);
    public static RefusalException CouponUsed => Conflict(EarnMessages.CouponUsed);
    public static RefusalException CouponTooLarge => Conflict(EarnMessages.CouponTooLarge);

    /// <summary>
    /// The gate that stopped the withdrawal chooses the message; the code is Conflict for all of
    /// them.
    /// </summary>
    public static RefusalException For(WithdrawalGate gate) => Conflict(EarnMessages.For(gate));

    /// <summary>
    /// Public, unlike the two helpers below, because callers word their own reason, as the ticket
    /// office and the operator's commands do.
    /// </summary>
    public static RefusalException Invalid(string why) => new(ErrorCode.InvalidRequest, why);

    /// <summary>
    /// For requests that clash with the present state, such as a full contest or an email in use.
    /// </summary>
    private static RefusalException Conflict(string why) => new(ErrorCode.Conflict, why);

    private static RefusalException Short(string why) => new(ErrorCode.InsufficientFunds, why);
}
