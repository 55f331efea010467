namespace Velmar.Game;

/// <summary>The deposit through the gateway's own page, and the request for a withdrawal.</summary>
internal sealed class PaymentManager : Node
{
    private readonly UpiAppSheet upiApp = new();
    private DepositOrder? order;

    public PaymentManager() => Children.Add([WebView, upiApp]);

    public static PaymentManager? instance => App.Current.Find<PaymentManager>();

    public SampleWebView WebView { get; } = new();

    public string PaymentLinkForUser => order?.Link ?? "";

    /// <summary>The address that the gateway's page leads to when it is done.</summary>
    public string HookMsg => order?.CompletionAddress ?? "";

    /// <summary>The last address that the web view reached.</summary>
    public string Msg { get; set; } = "";

    private static CashFlowController Screens => CashFlowController.instance!;

    public void PaymentWithCard() => MakePayment(DepositRoad.PhonePePage);

    /// <param name="typeOfPayment">
    /// The page, or a UPI intent, which no control offers and only the server follows.
    /// </param>
    public void MakePayment(DepositRoad typeOfPayment) => this.Spawn(async () =>
    {
        if (await DepositOrders.Current.Open(typeOfPayment) is not { } opened)
        {
            return;
        }

        if (typeOfPayment == DepositRoad.PhonePeUpi)
        {
            upiApp.OpenUPIApp(opened, UpiApp.Of(PaymentType.Phonepe), Screens.SetAllPanelOff);
            return;
        }

        order = opened;
        OpenWebview();
    });

    public void OpenWebview() => WebView.Active = true;

    public void CloseMoneyView()
    {
        (var left, order, WebView.Active) = (order, null, false);
        if (left is not null)
        {
            this.Spawn(() => CheckStatus(left));
        }
    }

    public void WithdrawCash() => this.Spawn(async () =>
    {
        var gateway = FirebaseManager.Manager!;
        var rupees = Screens.WithdrawScreen.WithdrawAmountInput.Rupees;
        if (rupees < Withdrawals.Minimum)
        {
            Toast.Show(EarnMessages.BelowMinimumWithdrawal);
        }
        else if (gateway.myPlayer.Winning < rupees)
        {
            Toast.Show(EarnMessages.NotEnoughWinnings);
        }
        else if (await gateway.Wallet.DeductWinning(rupees) is { } id)
        {
            Screens.ShowWithdrawDone();
            TrackierManager.WithdrawEvent(id);
        }
    });

    private static async Task CheckStatus(DepositOrder order)
    {
        Screens.ShowLoadingScreen();
        var verdict = await DepositOrders.Current.Check(order);
        Screens.CloseLoadingScreen();
        await DepositOrders.Current.Announce(order, verdict);
    }
}
