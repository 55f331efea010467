namespace Velmar.Server;

/// <summary>The merchant account, under "Airpay" in the configuration. The defaults only work in our sandbox.</summary>
internal sealed class AirpaySettings
{
    public const string Section = "Airpay";

    public string? BaseAddress { get; set; }

    public string MerchantId { get; set; } = "100001";

    public string UserName { get; set; } = "1000001";

    public string Password { get; set; } = "sandb0x1";

    public string Secret { get; set; } = "sandboxsecret001";

    /// <summary>The operator's web address, as the gateway knows it.</summary>
    public string MerchantDomain { get; set; } = "https://velmar.example";
}
