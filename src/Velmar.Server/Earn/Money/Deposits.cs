namespace Velmar.Server;

/// <summary>What a payment gateway's verdict does to an account. No player's request reaches this.</summary>
internal static class Deposits
{
    /// <summary>The verdict for an amount that a gateway calls paid. One that cannot be right is no verdict.</summary>
    public static DepositVerdict Confirmed(decimal rupees) => rupees switch
    {
        <= 0 or > DepositAmounts.LargestConfirmed => new(DepositState.NoAnswer),
        < 1 => new(DepositState.Failed),
        _ => new(DepositState.Paid, (int)rupees),
    };

    /// <summary>Credits a payment that the gateway confirmed, once however often its order is settled.</summary>
    /// <param name="recordHistory">Whether the payment appears in the history, under its order id.</param>
    /// <returns>False when the order had been credited before.</returns>
    public static async Task<bool> CreditDeposit(
        this OpenAccount account, string orderId, int rupees, bool recordHistory)
    {
        account.RequirePhone();
        if (rupees is <= 0 or > DepositAmounts.LargestConfirmed)
        {
            throw EarnRefusals.Invalid("The amount is out of range.");
        }

        if (!await account.Documents.Create(Collections.Receipts(account.Id)[$"Deposit-{orderId}"], new { rupees }))
        {
            return false;
        }

        account.User.AddPaidDeposit(rupees);
        if (recordHistory)
        {
            await account.AddTranscationDetailsToUser(
                new(rupees, InvoiceDetailsData.DepositTitle, TranscationType.AmountAdded, orderId));
        }

        return true;
    }

    /// <summary>Notes a declined payment in the history. A late confirmation replaces the note.</summary>
    public static async Task RecordDeclinedDeposit(this OpenAccount account, string orderId, int rupees)
    {
        if (!await account.Documents.Exists(Collections.History(account.Id)[orderId]))
        {
            var type = TranscationType.TranscationFailed;
            await account.AddTranscationDetailsToUser(new(rupees, InvoiceDetailsData.DepositTitle, type, orderId));
        }
    }
}
