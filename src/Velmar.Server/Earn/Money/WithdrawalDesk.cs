namespace Velmar.Server;

/// <summary>Takes withdrawal requests. The operator pays them out by hand and then settles them.</summary>
internal sealed class WithdrawalDesk(Ledger ledger, DocumentStore store)
{
    private static CollectionPath Pending => CollectionPath.Root("PENDING_WITHDRAWALS");

    /// <returns>The id of the withdrawal's history record.</returns>
    public Task<Outcome<string>> Request(EarnCaller caller, Withdraw request) =>
        ledger.Command(caller, request, request.RequestId, async account =>
        {
            var user = account.User;
            if (Withdrawals.Gate(user) is var gate and not WithdrawalGate.Open)
            {
                throw EarnRefusals.For(gate);
            }

            if (request.Amount < Withdrawals.Minimum)
            {
                throw EarnRefusals.BelowMinimumWithdrawal;
            }

            if (!user.DeductWinning(request.Amount))
            {
                throw EarnRefusals.NotEnoughWinnings;
            }

            user.IsRequestingWithdrawal = true;
            user.WithdrawalAmount = request.Amount;
            var id = TransactionIds.GenerateNumericTransactionId(TransactionIds.Length, Random.Shared);
            await account.AddTranscationDetailsToUser(
                new(request.Amount, InvoiceDetailsData.WithdrawalTitle, TranscationType.WithDraw, id));
            await Queue(account.Documents, new(account.Id, id, request.Amount));
            return id;
        });

    /// <summary>Puts a request on the operator's list.</summary>
    public static Task Queue(DocumentSession documents, PendingWithdrawal withdrawal) =>
        documents.Set(Pending[withdrawal.AccountId], withdrawal);

    public Task<List<PendingWithdrawal>> ListPending() =>
        store.Read(documents => documents.Values<PendingWithdrawal>(Pending));

    /// <summary>Marks the account's request as paid, so that it can make another.</summary>
    /// <returns>The amount that was asked for.</returns>
    public Task<decimal> Settle(string accountId) => ledger.Change(accountId, async account =>
    {
        if (!account.User.IsRequestingWithdrawal)
        {
            throw EarnRefusals.Invalid("The account has no pending withdrawal.");
        }

        var amount = account.User.WithdrawalAmount;
        account.User.IsRequestingWithdrawal = false;
        account.User.WithdrawalAmount = 0;
        await account.Documents.Delete(Pending[accountId]);
        return amount;
    });
}

/// <summary>A withdrawal that waits for the operator.</summary>
internal sealed record PendingWithdrawal(string AccountId, string TransactionId, int Amount);
