/*
 * Lets the player set a deposit by typing or by quick buttons, and then pay it with PhonePe, a UPI
 * app or the gateway's card page. The amount is held in AmountInput alone. Its Changed event runs
 * ShowAmount, which keeps the pay button's text in step and clears an old failure notice. The
 * PhonePe and card payments are looked up when pressed, so their nodes must be in the app by then.
 */
namespace Velmar.Game;

/// <summary>The amount of a deposit, and the three ways to pay it.</summary>
internal sealed class AddCashScreen : EarnPage
{
    private const int AppsInARow = 3;

    private static readonly int[] QuickAmounts = [50, 100, 500, 1000];

    private readonly Button pay = new(ButtonRole.Accent, icon: Icons.LockSimple) { Name = "pay-with-phonepe" };

    public AddCashScreen() : base("Add Cash")
    {
        AddToHeader(new WalletChip { IgnoresPointer = true });
        var amount = new Column(Space.Medium)
        {
            AmountInput.Captioned("Amount to add"),
            new Row(Space.Tiny).With([.. QuickAmounts.Select(QuickAdd)]),
        };
        var apps = new Grid(AppsInARow, Space.Small).With([.. UpiApp.All.Select(app => new UPI_App_Checker(app))]);
        Content = Scrolling(
            new Card { amount },
            consoleMSG,
            new Column(Space.Small) { new Label(TextRole.SmallStrong, "Pay by UPI app"), apps },
            new Column(Space.Small)
            {
                new Label(TextRole.SmallStrong, "More ways to pay"),
                new MenuRow(Icons.CreditCard, Palette.Action, "Card or net banking", "On the gateway's own page")
                {
                    Name = "pay-with-card",
                    OnClick = () => PaymentManager.instance!.PaymentWithCard(),
                },
            });
        Footer.Add(new SandboxMoneyNotice());
        Footer.Add(
            new Paragraph(TextRole.Caption, "Added cash buys tickets. Only winnings can be withdrawn.", Align.Center));
        Footer.Add(pay);
        DefaultControl = pay;
        pay.Clicked += () => PhonePeSdkCaller.instance!.StartTransaction();
        AmountInput.Changed += _ => ShowAmount();
        // Gives the button its first text, as no change has been raised yet.
        ShowAmount();
    }

    public AmountField AmountInput { get; } = new();

    /// <summary>Why no payment was started.</summary>
    public Notice consoleMSG { get; } = Notice.ForFailure();

    /// <summary>
    /// Adds to the typed amount and caps the sum at the largest deposit. With 100 typed, +500 gives
    /// 600 if the cap allows it. Text that is no whole number counts as 0.
    /// </summary>
    public void AddCash(int val) => AmountInput.Rupees = Math.Min(AmountInput.Rupees + val, DepositAmounts.Largest);

    private void ShowAmount()
    {
        consoleMSG.Text = "";
        // Rupees is also 0 for text that is no whole number, so the button then names no amount.
        pay.Text = AmountInput.Rupees > 0 ? $"Pay ₹{Money.N0(AmountInput.Rupees)} with PhonePe" : "Pay with PhonePe";
    }

    private Button QuickAdd(int rupees) => new(ButtonRole.Secondary, $"+₹{Money.N0(rupees)}")
    {
        Name = $"add-{rupees}",
        Compact = true,
        Weight = 1,
        OnClick = () => AddCash(rupees),
    };
}
