/*
 * Lays out the coupon field above the sign-up bonus. It handles no clicks itself:
 * TicketScreen_Controller listens to both buttons and reads the field.
 */
namespace Velmar.Game;

/// <summary>The entry of a coupon's code, with the sign-up bonus as the other choice.</summary>
internal sealed class CouponSheet : BottomSheet
{
    public CouponSheet() : base("Coupons")
    {
        DefaultControl = Apply;
        Content = new Column(Space.Medium) { new Row(Space.Small) { CouponCodeInput.Grow(), Apply }, ScreenBonusBox };
    }

    public TextField CouponCodeInput { get; } = new("Coupon code") { Name = "coupon-code" };
    public Button Apply { get; } = new(ButtonRole.Primary, "Apply") { Name = "apply-coupon" };
    public DiscountOffer ScreenBonusBox { get; } = new();

    public void Show(TicketOrder order)
    {
        CouponCodeInput.Text = "";
        // Both discounts are taken out of the copy, so that the box offers VQBONUS even while a
        // coupon is in force.
        ScreenBonusBox.Show(order with { Coupon = null, UsesSignupBonus = false });
        ShowPanel();
    }
}
