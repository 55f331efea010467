namespace Velmar.Server;

/// <summary>A service that takes payments and can be asked about them afterwards.</summary>
internal interface IPaymentGateway
{
    /// <summary>Whether the sandbox stands in for the gateway.</summary>
    bool InSandbox { get; }

    /// <summary>Whether it can be reached both to pay and to be asked about a payment.</summary>
    bool IsSetUp { get; }

    string NewOrderId(DepositRoad road);

    /// <returns>The link at which the order is paid, or null when the gateway gave none.</returns>
    Task<string?> Open(string orderId, StartDeposit deposit, User payer);

    Task<DepositVerdict> Status(string orderId);
}
