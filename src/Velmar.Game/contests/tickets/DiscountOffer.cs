/*
 * Draws one discount in either of two states, on offer or applied, from the order passed to Show.
 * PaySheet and CouponSheet each hold one, and TicketScreen_Controller listens to the buttons and
 * changes the order.
 */
namespace Velmar.Game;

/// <summary>A discount on a strip: its name, what it saves, and the key that applies or removes it.</summary>
internal sealed class DiscountOffer : Well
{
    private readonly Label DiscountTitle = new(TextRole.Strong);
    private readonly Label discountMessage = new(TextRole.Small);

    public DiscountOffer() : base(Space.Small) => Add(new Row(Space.Small)
    {
        new IconBadge(Icons.Tag, Palette.Green, Extent.ControlSmall),
        new Column { DiscountTitle, discountMessage }.Grow(),
        ApplyDiscountBTn,
        RemoveDiscountBTn,
    });

    public Button ApplyDiscountBTn { get; } = new(ButtonRole.Primary, "Apply") { Name = "apply-bonus", Compact = true };

    public Button RemoveDiscountBTn { get; } =
        new(ButtonRole.Quiet, "Remove") { Name = "remove-discount", Compact = true };

    public void Show(TicketOrder order)
    {
        // With neither a discount in force nor a bonus left to offer, the whole strip is hidden.
        Active = order.IsDiscounted || order.SignupBonus > 0;
        ApplyDiscountBTn.Active = !order.IsDiscounted;
        RemoveDiscountBTn.Active = order.IsDiscounted;
        discountMessage.Text = order.SavingMessage;
        // The coupon is matched first, so it gives the title if an order carries both a coupon and
        // the bonus.
        DiscountTitle.Text = order switch
        {
            { Coupon: { } coupon } => $"' {coupon.Code}'applied",
            { UsesSignupBonus: true } => "'VQBONUS'applied",
            _ => "VQBONUS",
        };
    }
}
