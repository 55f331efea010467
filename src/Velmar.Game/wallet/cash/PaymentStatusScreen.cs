/*
 * Shows the result of a deposit on one reused page, either as a success or as a failure. Both fill
 * in their own texts and then go through Show, which sets the picture, amount and buttons and
 * opens the page. The failed order is remembered, so that TakeBackFailure can turn its failure
 * into a success if the confirmation comes late.
 */
namespace Velmar.Game;

/// <summary>How a payment ended.</summary>
internal sealed class PaymentStatusScreen : EarnPage
{
    private readonly Picture picture = new() { Height = Extent.ArtLarge };
    private readonly Label amount = new(TextRole.Display) { TextAlign = Align.Center };
    private readonly Label verdict = new(TextRole.Figure) { TextAlign = Align.Center };
    private readonly Paragraph detail = new(TextRole.Quiet, align: Align.Center);
    private readonly Button done = new(ButtonRole.Accent, "Done") { Name = "done" };
    private readonly Button retry = new(ButtonRole.Accent, "Try again", Icons.ArrowClockwise) { Name = "try-again" };
    /// <summary>
    /// Set by Show along with the retry button's visibility; null after a success.
    /// </summary>
    private Action? tryAgain;
    /// <summary>
    /// The order whose failure was shown last, or null after a success. Closing the page does not
    /// clear it, so a check against it must also ask whether the page is open.
    /// </summary>
    private DepositOrder? failed;

    public PaymentStatusScreen() : base("Payment")
    {
        var balance = new DetailRow("Wallet balance", AccountLabel.Total(TextRole.Figure));
        Content = new Column(Space.Small)
        {
            Justify = Align.Center,
            Padding = Space.Medium,
            Children =
            {
                picture,
                amount,
                verdict,
                detail,
                new Card { balance }.At(Engine.Anchor.Fill, new(Top: Space.Large)),
            },
        };
        Footer.Children.Add([retry, done]);
        DefaultControl = done;
        done.Clicked += OffPanel;
        // Reads the field at the moment of the click, so this one handler serves each new failure.
        retry.Clicked += () => tryAgain?.Invoke();
    }

    /// <param name="completesTicket">The deposit completes the ticket purchase that waited for it.</param>
    public void ShowSuccess(int rupees, bool completesTicket)
    {
        failed = null;
        verdict.Text = "Added to your wallet";
        detail.Text = completesTicket
            ? "It goes towards the ticket that you chose."
            : "Pick a contest and put it to work.";
        Show(Art.States.Success, rupees, null);
    }

    /// <summary>Turns the failure on show into a success, if it is that of an order which was confirmed late.</summary>
    public void TakeBackFailure(DepositOrder order, int rupees, bool completesTicket)
    {
        // Does nothing once the player has left the page, or while it shows a success or another
        // order's failure. A late confirmation of one order thus cannot replace the failure of the
        // next.
        if (IsOpen && !IsClosing && failed == order)
        {
            ShowSuccess(rupees, completesTicket);
        }
    }

    public void ShowFailure(DepositOrder order, Action tryAgain)
    {
        failed = order;
        verdict.Text = "The payment did not go through";
        detail.Text = "If your bank took the money all the same, it will reach your wallet by itself.";
        Show(Art.States.Error, order.Rupees, tryAgain);
    }

    private void Show(Sprite art, int rupees, Action? again)
    {
        picture.Sprite = art;
        amount.Text = $"₹{Money.N0(rupees)}";
        // Without an action there is no retry button and Done takes the accent; with one, Done
        // steps back to the quiet role.
        tryAgain = again;
        (retry.Active, done.Role) = again is null ? (false, ButtonRole.Accent) : (true, ButtonRole.Quiet);
        ShowPanel();
        // The picture is reused, so its scale is put back to half before each growth to full size.
        picture.Scale = new Vector2(0.5f);
        picture.ScaleTo(1, Motion.Slow, Ease.Out);
    }
}
