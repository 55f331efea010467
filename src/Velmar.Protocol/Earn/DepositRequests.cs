namespace Velmar.Protocol;

/// <summary>Opens an order at a payment gateway. From then on the server follows it, whatever the game does.</summary>
public sealed record StartDeposit(DepositRoad Road, int Rupees) : IEarnRequest<DepositOrder>;

/// <param name="Link">Where the order is paid: a UPI link, a page, or the path of a page on this server.</param>
/// <param name="CompletionAddress">Where the gateway's page leads when it is done.</param>
public sealed record DepositOrder(string Id, int Rupees, string Link, string CompletionAddress, bool InSandbox);

/// <summary>Asks whether every way to pay ends in the sandbox, so that no real money moves.</summary>
public sealed record GetMoneyInSandbox : IEarnRequest<bool>;

/// <summary>Has the server ask the gateway about an order now, and credit it if it was paid.</summary>
public sealed record CheckDeposit(string OrderId) : IEarnRequest<Outcome<DepositVerdict>>;

/// <summary>
/// Notes in the history that an order of the SDK was declined. If it was paid after all, it is credited.
/// </summary>
public sealed record DeclineDeposit(string OrderId) : IEarnRequest<AccountStatement>;

/// <param name="Rupees">What the gateway confirmed; 0 unless the order was paid.</param>
public sealed record DepositVerdict(DepositState State, int Rupees = 0);

/// <summary>The ways to pay. Stored by number.</summary>
public enum DepositRoad
{
    PhonePeSdk,
    PhonePePage,
    PhonePeUpi,
    Airpay,
}

/// <summary>What a gateway says of an order. Stored by number.</summary>
public enum DepositState
{
    Pending,
    Paid,
    Failed,
    NotFound,

    /// <summary>The gateway answered with a code that is none of the above.</summary>
    Other,

    /// <summary>The gateway could not be reached, or its answer could not be read.</summary>
    NoAnswer,
}
