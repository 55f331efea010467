namespace Velmar.Game;

/// <summary>
/// What the ways to pay share: opening an order, asking about it, and hearing of one that is confirmed late.
/// </summary>
internal sealed class DepositOrders : Node
{
    public const string NoVerdict = "The payment could not be confirmed yet. If it was made, it will be added.";

    private const int LateLooks = 12;
    private const float SecondsBetweenLooks = 10;

    public static DepositOrders Current => App.Current.Find<DepositOrders>()!;

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    private static AddCashScreen Form => CashFlowController.instance!.AddCashScreen;

    /// <summary>Opens an order for the amount on the add-cash screen.</summary>
    /// <returns>Null when there is nothing to pay, which the player has then been told.</returns>
    public async Task<DepositOrder?> Open(DepositRoad road)
    {
        if (!DepositAmounts.IsAllowed(Form.AmountInput.Rupees))
        {
            Form.consoleMSG.Text =
                Form.AmountInput.HoldsPaise ? EarnMessages.DepositNotWhole : EarnMessages.DepositOutOfRange;
            return null;
        }

        var reply = await Gateway.Command(new StartDeposit(road, Form.AmountInput.Rupees));
        Form.consoleMSG.Text = reply.Error?.Message ?? "";
        if (reply.Value is not { } order)
        {
            return null;
        }

        // The server has vetted the link. One into its sandbox comes without a host.
        var server = await this.Await(ServerConnection.Current.Address);
        return order.Link.StartsWith('/') ? order with { Link = new Uri(server, order.Link).AbsoluteUri } : order;
    }

    /// <summary>Has the server ask the gateway. A paid order has been credited by the time that this returns.</summary>
    public async Task<DepositVerdict> Check(DepositOrder order) =>
        (await Gateway.Send(new CheckDeposit(order.Id))).Value?.Result ?? new(DepositState.NoAnswer);

    /// <summary>Tells the player how an order ended, or that nobody knows yet, and follows it in that case.</summary>
    public async Task Announce(DepositOrder order, DepositVerdict verdict)
    {
        Follow(order, verdict);
        switch (verdict.State)
        {
            case DepositState.Paid:
                CashFlowController.instance!.ShowPaymentSuccess(verdict.Rupees);
                await Gateway.Wallet.AddMoneyAmount(verdict.Rupees);
                break;
            case DepositState.Failed:
                CashFlowController.instance!.ShowPaymentFailed(order);
                break;
            case DepositState.NoAnswer:
                Toast.Show(NoVerdict);
                break;
        }
    }

    /// <summary>
    /// Keeps an eye on an unsettled order for a while. The server credits it in any case: this only lets the player
    /// know.
    /// </summary>
    /// <param name="paid">Given the rupees, if the order turns out to be paid. Only the SDK's deposits have it.</param>
    public void Follow(DepositOrder order, DepositVerdict verdict, Action<int>? paid = null) => this.Spawn(async () =>
    {
        for (var look = 0; look < LateLooks && verdict.State is not (DepositState.Paid or DepositState.Failed); look++)
        {
            await this.Delay(SecondsBetweenLooks);
            verdict = await Check(order);
            if (verdict.State == DepositState.Paid)
            {
                Toast.Show(CashFlowController.PaymentSucceeded);
                await Gateway.Wallet.AddMoneyAmount(verdict.Rupees);
                CashFlowController.instance!.PaymentStatusScreen.TakeBackFailure(
                    order, verdict.Rupees, paid is not null && PhonePeSDKSingleton.CompletesWaitingTicket);
                paid?.Invoke(verdict.Rupees);
            }
        }
    });
}
