namespace Velmar.Game;

/// <summary>The wallet's side of the gateway: deposits that arrived, withdrawals and the history.</summary>
internal sealed class MoneyCommands(FirebaseManager gateway)
{
    /// <summary>Announces rupees that the server has credited to the deposits, and shows the new balance.</summary>
    public async Task AddMoneyAmount(int amount)
    {
        await gateway.GetUserData();
        LeagueNotificationManager.Manager?.CashDepoistNotifcation();
        TrackierManager.PurchaseCountEvent();
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("PurchaseEvent", ("Value", amount));
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("PurchaseCountEvent");
    }

    /// <summary>Files a withdrawal: the debit, the pending mark and the history record are one transaction.</summary>
    /// <returns>The record's id, or null when the request was refused, which the player has then been told.</returns>
    public async Task<string?> DeductWinning(int amount) =>
        (await gateway.Command(new Withdraw(Guid.NewGuid(), amount))).Value?.Result;

    /// <summary>The history, newest first. A failed read gives none.</summary>
    public async Task<List<InvoiceDetailsData>> GetTranscationDetails() =>
        (await gateway.Send(new GetHistory())).Value ?? [];

    /// <summary>The withdraw button: opens the withdrawal screen, or says what is in the way.</summary>
    public void WithDrawCash() => gateway.Spawn(async () =>
    {
        // The operator settles a withdrawal without the game hearing of it.
        if (gateway.myPlayer.IsRequestingWithdrawal)
        {
            await gateway.GetUserData();
        }

        var gate = Withdrawals.Gate(gateway.myPlayer);
        if (gate == WithdrawalGate.Open)
        {
            CashFlowController.instance?.ShowWithdrawScreen();
            return;
        }

        Toast.Show(EarnMessages.For(gate));
        if (gate != WithdrawalGate.Pending)
        {
            OPEN_KYC();
        }
    });

    public void OPEN_KYC() => VerificationPanel.instance?.ShowPanelON();

    public void AddCash() => CashFlowController.instance?.OpenAddCashScreen();
}
