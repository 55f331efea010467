namespace Velmar.Server;

/// <summary>
/// The identity service's account, under "Deepvue" in the configuration. The defaults are the sandbox's.
/// </summary>
internal sealed class DeepvueSettings
{
    public const string Section = "Deepvue";

    public string? BaseAddress { get; set; }

    public string client_id { get; set; } = "sandbox_test_client";

    public string client_secret { get; set; } = string.Concat(Enumerable.Repeat("0123456789abcdef", 4));
}
