namespace Velmar.Rules;

/// <summary>What a ticket costs and how many plays it gives.</summary>
public static class TicketPrices
{
    public const int PracticePlays = 3;

    /// <summary>The discount budget that a new account is welcomed with, in rupees.</summary>
    public const int SignupBonus = 50;

    private const float SignupShareOfPrice = 0.1f;

    public static float Price(TicketType tier, int entryFee) => entryFee * tier switch
    {
        TicketType.Gold => 2f,
        TicketType.Silver => 1.5f,
        _ => 1f,
    };

    public static int Plays(TicketType tier) => tier switch
    {
        TicketType.Gold => 4,
        TicketType.Silver => 2,
        TicketType.Bronze => 1,
        _ => 0,
    };

    /// <summary>The whole rupees of the remaining sign-up bonus that one ticket may use.</summary>
    public static int SignupDiscount(float price, int signupBonus) =>
        Math.Max(0, Math.Min(signupBonus, (int)(price * SignupShareOfPrice)));

    public static bool CouponFits(CouponCodeData coupon, float price) => coupon.BonusValue <= price;
}
