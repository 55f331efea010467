/*
 * Lays out the bill of one ticket order: the tier, the contest, the discount, the price and the
 * sum to pay. The sheet keeps no order of its own, so TicketScreen_Controller calls Show again
 * with the new order after each change of discount. The controller also handles the clicks on the
 * discount, coupon and pay buttons.
 */
namespace Velmar.Game;

/// <summary>The bill of a ticket.</summary>
internal sealed class PaySheet : BottomSheet
{
    private readonly Picture TicketTypeImage = new Picture().Square(Extent.ArtSmall);
    private readonly Label tierName = new(TextRole.Figure);
    private readonly Label contestName = new(TextRole.Small) { Ellipsis = true };
    private readonly Label entryFeesText = new(TextRole.Body);
    private readonly Label SignUpBonusDiscount = new(TextRole.Body) { Color = Palette.Rise };
    private readonly Label amountToBePayedText = new(TextRole.Figure) { Name = "to-pay" };
    private readonly Paragraph CongratsText = new(TextRole.Small) { Color = Palette.Rise };
    /// <summary>
    /// Kept as a field, and assigned while the content is being built, because Show hides the whole
    /// row and not just its amount.
    /// </summary>
    private readonly DetailRow discountLine;

    public PaySheet() : base("Confirm your ticket") => Content = new Column(Space.Small)
    {
        new Row(Space.Medium) { TicketTypeImage, new Column { tierName, contestName }.Grow() },
        DiscountBox,
        CongratsText,
        CouponBox,
        new DetailRow("Entry", entryFeesText),
        (discountLine = new DetailRow("Discount", SignUpBonusDiscount)),
        new Divider(),
        new DetailRow("To pay", amountToBePayedText),
        new AccountLabel(TextRole.Small, user => $"Wallet Balance : ₹{Money.ToKMB_int((float)user.TotalBalance)}"),
        Pay,
    };

    public DiscountOffer DiscountBox { get; } = new();
    public MenuRow CouponBox { get; } = new(Icons.Ticket, Palette.Violet, "Have a coupon?") { Name = "coupons" };
    public Button Pay { get; } = new(ButtonRole.Buy) { Name = "pay" };

    public void Show(TicketOrder order)
    {
        TicketTypeImage.Sprite = TierPicker.PictureOf(order.Tier);
        tierName.Text = $"{order.Tier} ticket · {TierPicker.PlaysOf(order.Tier)}";
        contestName.Text = ContestLook.TitleOf(order.Contest);
        DiscountBox.Show(order);
        // The congratulation and the discount row appear and vanish together. Their texts are
        // still filled in without a discount, but are not seen then.
        CongratsText.Active = discountLine.Active = order.IsDiscounted;
        CongratsText.Text =
            $"{order.Coupon?.Code ?? "VELBONUS"} applied successfully, you just saved ₹{Money.N0(order.amountToDeduct)}";
        entryFeesText.Text = AccountLabel.Rupees(order.Price);
        SignUpBonusDiscount.Text = $"-₹{Money.N0(order.amountToDeduct)}";
        amountToBePayedText.Text = AccountLabel.Rupees(order.amountToPay);
        // Reuses the text set just above, so that the button and the bill name the same sum. The
        // order of the two lines matters.
        Pay.Text = $"Pay {amountToBePayedText.Text}";
        ShowPanel();
    }
}
