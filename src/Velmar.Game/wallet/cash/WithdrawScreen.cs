/*
 * Lays out a withdrawal: the player's winnings, the amount to take from them, and the bank account
 * that receives it. The amount is held in WithdrawAmountInput, which the player types into or
 * fills with the All button, and which is emptied at each opening. Confirming calls WithdrawCash
 * on the payment manager without passing the amount along. The winnings and account labels get
 * functions of the user instead of fixed text.
 */
namespace Velmar.Game;

/// <summary>The amount of a withdrawal, and the bank account that it goes to.</summary>
internal sealed class WithdrawScreen : EarnPage
{
    public WithdrawScreen() : base("Withdraw")
    {
        // Fills in the winnings as they are at the click. The field holds whole rupees, so the
        // cast drops any fraction: 250.75 would give 250.
        var everything = new Button(ButtonRole.Secondary, "All")
        {
            Name = "withdraw-all",
            Compact = true,
            OnClick = () => WithdrawAmountInput.Rupees = (int)FirebaseManager.Manager!.myPlayer.Winning,
        };
        var winnings = new Row(Space.Medium)
        {
            new IconBadge(Icons.Trophy, Palette.Orange, Extent.ControlSmall),
            new Stat("Your winnings",
                new AccountLabel(TextRole.Figure, user => AccountLabel.Rupees(user.Winning))).Grow(),
            everything,
        };
        var BankAccountToSend =
            new AccountLabel(TextRole.Strong, user => AccountNumbers.SplitInParts(user.BankAccountNumber));
        var bank = new Row(Space.Medium)
        {
            new IconBadge(Icons.Bank, Palette.Teal),
            new Column
            {
                new Label(TextRole.Caption, "To your bank account"),
                BankAccountToSend,
                new AccountLabel(TextRole.Small, user => user.BankAccountName) { Ellipsis = true },
            }.Grow(),
            new Pill("Verified", Palette.Green, Icons.CheckCircle),
        };
        var amount = WithdrawAmountInput.Captioned("Amount to withdraw");
        Content = Scrolling(
            new Card { new Column(Space.Medium) { winnings, new Divider(), amount } },
            new Card { bank },
            new Notice(Icons.Info, Palette.Action, $"At least ₹{Withdrawals.Minimum}, and one withdrawal at a time."),
            new SandboxMoneyNotice());
        var confirm = new Button(ButtonRole.Accent, "Withdraw", Icons.ArrowUpRight)
        {
            Name = "confirm-withdrawal",
            OnClick = () => PaymentManager.instance!.WithdrawCash(),
        };
        // Submitting from the field presses the button instead of calling WithdrawCash itself, so
        // both ways share one click handler.
        WithdrawAmountInput.Submitted += _ => confirm.Press();
        Footer.Add(confirm);
    }

    public AmountField WithdrawAmountInput { get; } = new();

    protected override void OnOpened()
    {
        // The page object is reused, so an amount from an earlier visit would still be in the
        // field.
        WithdrawAmountInput.Text = "";
        WithdrawAmountInput.Focus();
    }
}
