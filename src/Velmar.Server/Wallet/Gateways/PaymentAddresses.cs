namespace Velmar.Server;

/// <summary>
/// Where the payment gateways are reached. The sandbox stands in for all of them or for none: beside a real gateway,
/// its stand-in of another would credit money that nobody paid, on a server whose wallet no longer says so.
/// </summary>
internal sealed class PaymentAddresses(
    OutsideServices outside, IOptions<PhonePeSettings> phonePe, IOptions<AirpaySettings> airpay)
{
    private bool AnyConfigured =>
        new[]
        {
            phonePe.Value.ProdPaymentRequestLink,
            phonePe.Value.TestPaymentRequestLink,
            phonePe.Value.UpiIntentLink,
            airpay.Value.BaseAddress,
        }.Any(address => address is { Length: > 0 });

    /// <returns>Null when the address is not configured and the sandbox may not stand in for it.</returns>
    public string? AddressOf(string? configured, string sandboxPath) =>
        configured is { Length: > 0 } || !AnyConfigured ? outside.AddressOf(configured, sandboxPath) : null;
}
