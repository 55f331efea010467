/*
 * Takes a deposit order through the client to a credited wallet or a declined deposit.
 * StartTransaction gives the client a callback that remembers the order. A reported success leads
 * to CheckStatus, which asks DepositOrders for the verdict, while other statuses go straight to
 * AddCashDeclined. A paid verdict ends in Conclude, which also completes a ticket purchase that is
 * set to pay itself.
 */
namespace Velmar.Game;

/// <summary>
/// The deposit through the payment SDK: the only one that enters the history and completes a waiting ticket.
/// </summary>
internal sealed class PhonePeSDKSingleton : Node
{
    private const int MostStatusRequests = 4;

    private readonly IClient client;

    public PhonePeSDKSingleton(IClient client)
    {
        this.client = client;
        if (client is Node screens)
        {
            // A client that is itself a node has to hang in the tree, while one that is not is
            // only called.
            Add(screens);
        }
    }

    public static PhonePeSDKSingleton? Instance => App.Current.Find<PhonePeSDKSingleton>();

    /// <summary>
    /// A deposit credited now completes the ticket purchase that waits for it. By then the wallet holds the
    /// deposit: the check that confirmed it brought the account along.
    /// </summary>
    public static bool CompletesWaitingTicket => TicketScreen_Controller.instance is { IsPaidForByDeposit: true };

    private static CashFlowController Screens => CashFlowController.instance!;

    public void StartTransaction(DepositOrder order) =>
        client.StartTransaction(order, status => OnTransactionDone(order, status));

    private static async Task CheckStatus(DepositOrder order)
    {
        Screens.ShowLoadingScreen();
        var verdict = new DepositVerdict(DepositState.Pending);
        // Stops at the first verdict other than Pending, or after four requests. An order still
        // pending then takes the default case below and is declined.
        for (var asked = 0; asked < MostStatusRequests && verdict.State == DepositState.Pending; asked++)
        {
            verdict = await DepositOrders.Current.Check(order);
        }

        DepositOrders.Current.Follow(order, verdict, rupees => Conclude(order, rupees));
        switch (verdict.State)
        {
            case DepositState.Paid:
                await AddCashAccepted(order, verdict.Rupees);
                break;
            case DepositState.NoAnswer:
                Screens.CloseLoadingScreen();
                Toast.Show(DepositOrders.NoVerdict);
                break;
            default:
                await AddCashDeclined(order);
                break;
        }
    }

    private static async Task AddCashAccepted(DepositOrder order, int rupees)
    {
        Screens.ShowPaymentSuccess(rupees, CompletesWaitingTicket);
        // Awaited before Conclude, so the ticket is completed only after this call has ended.
        await FirebaseManager.Manager!.Wallet.AddMoneyAmount(rupees);
        Conclude(order, rupees);
    }

    private static void Conclude(DepositOrder order, int rupees)
    {
        TrackierManager.PurchaseEvent(order.Id, rupees);
        if (TicketScreen_Controller.instance is { ShouldAutoPay: true } tickets)
        {
            // Cleared before the ticket is completed, so a second Conclude finds false and does
            // not complete it again.
            tickets.ShouldAutoPay = false;
            tickets.CompleteTransit();
        }
    }

    private static Task AddCashDeclined(DepositOrder order)
    {
        Screens.ShowPaymentFailed(order);
        return FirebaseManager.Manager!.Send(new DeclineDeposit(order.Id));
    }

    /// <summary>
    /// The client's word alone credits nothing: success only starts the check.
    /// </summary>
    private void OnTransactionDone(DepositOrder order, string status) =>
        this.Spawn(() => status == IClient.Success ? CheckStatus(order) : AddCashDeclined(order));
}
