namespace Velmar.Rules;

/// <summary>What a ticket costs and how many plays it gives.</summary>
public static class TicketPrices
{
    public const int PracticePlays = 3;

    /// <summary>The discount budget that a new account is welcomed with, in rupees.</summary>
    public const int SignupBonus = 50;

    private const decimal SignupShareOfPrice = 0.1m;

    public static decimal Price(TicketType tier, int entryFee) => entryFee * tier switch
    {
        TicketType.Gold => 2m,
        TicketType.Silver => 1.5m,
        _ => 1m,
    };

    public static int Plays(TicketType tier) => tier switch
    {
        TicketType.Gold => 4,
        TicketType.Silver => 2,
        TicketType.Bronze => 1,
        _ => 0,
    };

    /// <summary>The whole rupees of the remaining sign-up bonus that one ticket may use.</summary>
    public static int SignupDiscount(decimal price, int signupBonus) =>
        Math.Max(0, Math.Min(signupBonus, (int)(price * SignupShareOfPrice)));

    public static bool CouponFits(CouponCodeData coupon, decimal price) => coupon.BonusValue <= price;
}
