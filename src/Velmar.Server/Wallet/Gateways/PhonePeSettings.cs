namespace Velmar.Server;

/// <summary>
/// The merchant account, under "PhonePe" in the configuration. The defaults only work in our sandbox.
/// </summary>
internal sealed class PhonePeSettings
{
    public const string Section = "PhonePe";

    /// <summary>Selects the gateway's test merchant, salt key and address in place of the production ones.</summary>
    public bool TESTING { get; set; }

    public string PROD_MERCHANT_ID { get; set; } = "SANDBOXMERCHANT";

    public string TEST_MERCHANT_ID { get; set; } = "SANDBOXTESTMERCHANT";

    public string Prod_Salt_Key { get; set; } = "00000000-0000-4000-8000-000000000001";

    public string Sample_Salt_Key { get; set; } = "00000000-0000-4000-8000-000000000002";

    public string Salt_Index { get; set; } = "1";

    /// <summary>The gateway's host followed by "/apis/hermes".</summary>
    public string? ProdPaymentRequestLink { get; set; }

    /// <summary>The gateway's test host followed by "/apis/pg-sandbox".</summary>
    public string? TestPaymentRequestLink { get; set; }

    /// <summary>The whole address for UPI intents, if it is not that of other pay requests.</summary>
    public string? UpiIntentLink { get; set; }

    /// <summary>Where the gateway's page leads when it is done. The game watches for exactly this address.</summary>
    public string HookMsg { get; set; } = "https://velmar.example/payment/complete";
}
