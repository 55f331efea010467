namespace Velmar.Server;

/// <summary>
/// Opens deposits and settles them. An order is stored before its gateway hears of it, and credited in the transaction
/// that marks it paid: wherever the game or the server stops, a payment is neither lost nor counted twice.
/// </summary>
internal sealed class DepositDesk(
    DocumentStore store,
    Ledger ledger,
    PhonePeGateway phonePe,
    AirpayGateway airpay,
    OutsideServices outside,
    TimeProvider clock)
{
    /// <summary>Each order is asked about for days, whether or not anybody means to pay it.</summary>
    public static readonly Allowance Orders = new(PerHour: 60, PerDay: 200);

    private static RefusalException NoSuchOrder => new(ErrorCode.NotFound, "Transaction not found");

    private static RefusalException NotOffered => new(ErrorCode.NotFound, "This server does not take that payment.");

    /// <summary>Whether both gateways are the sandbox's, which takes no money from anyone.</summary>
    public Task<bool> InSandbox() => Task.FromResult(phonePe.InSandbox && airpay.InSandbox);

    public async Task<DepositOrder> Start(EarnCaller caller, StartDeposit request)
    {
        if (!Enum.IsDefined(request.Road) || !DepositAmounts.IsAllowed(request.Rupees))
        {
            throw EarnRefusals.Invalid(EarnMessages.DepositOutOfRange);
        }

        var gateway = GatewayOf(request.Road);
        if (!gateway.IsSetUp)
        {
            throw NotOffered;
        }

        var id = gateway.NewOrderId(request.Road);
        var payer = await ledger.Change(caller.AccountId, async account =>
        {
            account.RequirePhone();
            if (!account.User.Admits(request.Rupees))
            {
                throw EarnRefusals.WalletFull;
            }

            var now = clock.GetUtcNow();
            if (!await Orders.TryUse(account.Documents, Collections.DepositsStarted[account.Id], now))
            {
                throw EarnRefusals.TooManyTries;
            }

            await account.Documents.Set(Collections.Deposits[id], Deposit.Open(request, now), account.Id);
            return account.User;
        });

        var link = await gateway.Open(id, request, payer);
        if (link is not null && PaymentLinks.IsSafe(link, outside.Sandbox))
        {
            return new(id, request.Rupees, outside.AsSeenByPlayers(link), phonePe.HookMsg, gateway.InSandbox);
        }

        // Nobody has the link, so nobody can pay.
        await store.Transact(async documents =>
        {
            await documents.Delete(Collections.Deposits[id]);
            return true;
        });
        throw new RefusalException(ErrorCode.Unreachable, "The payment could not be started. Please try again.");
    }

    public async Task<Outcome<DepositVerdict>> Check(EarnCaller caller, string orderId)
    {
        var verdict = await Settle(await Find(caller, orderId));
        return new(verdict, await ledger.Statement(caller.AccountId));
    }

    public async Task<AccountStatement> Decline(EarnCaller caller, string orderId)
    {
        var deposit = (await Find(caller, orderId)).Value;
        return await ledger.Command(caller, account => deposit.Road == DepositRoad.PhonePeSdk
            ? account.RecordDeclinedDeposit(orderId, deposit.Rupees)
            : Task.CompletedTask);
    }

    /// <summary>The open orders whose turn it is to be asked about.</summary>
    public Task<List<Document<Deposit>>> Due() =>
        store.Read(documents => documents.List<Deposit>(new(Collections.Deposits) { UpTo = clock.GetUtcNow() }));

    /// <summary>Asks the gateway about an order that is not known to be paid, and acts on what it says.</summary>
    public async Task<DepositVerdict> Settle(Document<Deposit> order)
    {
        if (order.Value.Verdict.State == DepositState.Paid)
        {
            return order.Value.Verdict;
        }

        var verdict = await GatewayOf(order.Value.Road).Status(order.Id);
        return await ledger.Change(order.Owner!, account => Apply(account, order.Id, verdict));
    }

    private IPaymentGateway GatewayOf(DepositRoad road) => road == DepositRoad.Airpay ? airpay : phonePe;

    private async Task<DepositVerdict> Apply(OpenAccount account, string id, DepositVerdict verdict)
    {
        // Another check may have overtaken this one.
        var deposit = await account.Documents.Get<Deposit>(Collections.Deposits[id]) ?? throw NoSuchOrder;
        if (deposit.Verdict.State == DepositState.Paid)
        {
            return deposit.Verdict;
        }

        var inHistory = deposit.Road == DepositRoad.PhonePeSdk;
        if (verdict.State == DepositState.Paid)
        {
            await account.CreditDeposit(id, verdict.Rupees, inHistory);
        }
        else if (verdict.State == DepositState.Failed && inHistory)
        {
            await account.RecordDeclinedDeposit(id, deposit.Rupees);
        }

        await account.Documents.Set(Collections.Deposits[id], deposit.After(verdict, clock.GetUtcNow()), account.Id);
        return verdict;
    }

    private async Task<Document<Deposit>> Find(EarnCaller caller, string orderId) =>
        orderId.All(char.IsAsciiLetterOrDigit)
        && await store.Read(documents => documents.Find<Deposit>(Collections.Deposits[orderId])) is { } order
        && order.Owner == caller.AccountId
            ? order
            : throw NoSuchOrder;
}
