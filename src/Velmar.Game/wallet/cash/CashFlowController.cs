/*
 * Owns the add-cash, withdrawal, result and loading panels as children. Opening one goes through
 * Show, which closes them all first; the result methods do the same closing themselves before they
 * raise a toast. A failed payment leads back to the add-cash screen through the retry action that
 * is handed to the result screen.
 */
namespace Velmar.Game;

/// <summary>Switches between the wallet's four screens, of which at most one is shown.</summary>
internal sealed class CashFlowController : Node
{
    public const string PaymentSucceeded = "Payment Succesfull";
    public const string PaymentFailed = "Payment Failed";

    private const int UsualAmount = 100;

    public CashFlowController() => Children.Add([AddCashScreen, WithdrawScreen, PaymentStatusScreen, LoadingPanel]);

    public static CashFlowController? instance => App.Current.Find<CashFlowController>();

    public AddCashScreen AddCashScreen { get; } = new();

    public WithdrawScreen WithdrawScreen { get; } = new();

    public PaymentStatusScreen PaymentStatusScreen { get; } = new();

    public PaymentLoadingPanel LoadingPanel { get; } = new();

    public void SetAllPanelOff()
    {
        foreach (var screen in Children.OfType<Panel>())
        {
            screen.OffPanel();
        }
    }

    public void OpenAddCashScreen() => ShowAddCash(UsualAmount);

    /// <summary>Offers the amount that a ticket is short of, and starts to pay it if the purchase waits.</summary>
    public void OpenAddCashScreen(int AmountNeeded)
    {
        // The amount is filled in and the screen opened first, so both are in place when the
        // payment starts without a press.
        ShowAddCash(AmountNeeded);
        if (TicketScreen_Controller.instance is { ShouldAutoPay: true })
        {
            PhonePeSdkCaller.instance!.StartTransaction();
        }
    }

    public void ShowWithdrawScreen() => Show(WithdrawScreen);

    public void ShowLoadingScreen()
    {
        // Repeated calls leave an open panel alone instead of closing and reopening it. One that
        // is already closing is shown again.
        if (!LoadingPanel.IsOpen || LoadingPanel.IsClosing)
        {
            Show(LoadingPanel);
        }
    }

    /// <summary>
    /// Closes whichever panel is open, not just the loading one.
    /// </summary>
    public void CloseLoadingScreen() => SetAllPanelOff();

    /// <inheritdoc cref="PaymentStatusScreen.ShowSuccess"/>
    public void ShowPaymentSuccess(int rupees, bool completesTicket = false)
    {
        SetAllPanelOff();
        Toast.Show(PaymentSucceeded);
        PaymentStatusScreen.ShowSuccess(rupees, completesTicket);
    }

    public void ShowPaymentFailed(DepositOrder order)
    {
        SetAllPanelOff();
        Toast.Show(PaymentFailed);
        // The retry keeps the order's own amount: after a failed ₹500, it opens the add-cash
        // screen with 500 filled in and waits for the player to pay.
        PaymentStatusScreen.ShowFailure(order, tryAgain: () => ShowAddCash(order.Rupees));
    }

    public void ShowWithdrawDone()
    {
        SetAllPanelOff();
        Toast.Show("Withdrawal in Process, will update once done");
        LeagueNotificationManager.Manager?.CashWithdrawalRequestNotifcation();
    }

    private void ShowAddCash(int rupees)
    {
        AddCashScreen.AmountInput.Rupees = rupees;
        // Cleared here too, in case the amount set is the one already there and raises no change.
        AddCashScreen.consoleMSG.Text = "";
        Show(AddCashScreen);
    }

    private void Show(Panel screen)
    {
        // Closing must come first, because it goes through all the child panels, the one about to
        // be shown included.
        SetAllPanelOff();
        screen.ShowPanel();
    }
}
