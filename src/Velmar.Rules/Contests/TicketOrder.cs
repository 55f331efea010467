namespace Velmar.Rules;

/// <summary>A ticket that is about to be bought, with at most one discount.</summary>
/// <param name="SignupBonus">What is left of the account's sign-up bonus.</param>
public sealed record TicketOrder(ContestData Contest, TicketType Tier, int SignupBonus)
{
    public bool UsesSignupBonus { get; init; }
    public CouponCodeData? Coupon { get; init; }

    public decimal Price => TicketPrices.Price(Tier, Contest.EntryFee);
    public bool IsDiscounted => UsesSignupBonus || Coupon is not null;

    /// <summary>The discount that is applied, or else the one that the sign-up bonus offers.</summary>
    public int amountToDeduct => Coupon?.BonusValue ?? TicketPrices.SignupDiscount(Price, SignupBonus);

    public decimal amountToPay => IsDiscounted ? Price - amountToDeduct : Price;

    public string SavingMessage =>
        IsDiscounted ? $"saved ₹{Money.N0(amountToDeduct)}" : $"save ₹{Money.N0(amountToDeduct)} on this payment";
}
