namespace Velmar.Server;

/// <summary>The contest section's settings, under "Earn" in the configuration.</summary>
internal sealed class EarnSettings
{
    public const string Section = "Earn";

    /// <summary>Test mode: when set, no SMS is sent and this is every number's code.</summary>
    public string? TESTING_OTP { get; set; }

    /// <summary>The SMS gateway's send address. Without one, the sandbox's is used if it runs.</summary>
    public string? newOtpUrl { get; set; }

    public string apikey { get; set; } = "sandbox-sms-key";

    public string senderid { get; set; } = "VELMAR";

    /// <summary>
    /// How many codes the server may text in an hour to numbers that have no account, whoever asks; servers that share
    /// a database share the count. A fresh guest costs nothing, so only this bounds what strangers' numbers are sent.
    /// </summary>
    public int NewNumberTextsPerHour { get; set; } = 60;

    /// <summary>The same allowance over a day.</summary>
    public int NewNumberTextsPerDay { get; set; } = 300;

    /// <summary>Whether the server keeps contests of every kind open by itself.</summary>
    public bool SeedContests { get; set; } = true;

    /// <summary>Gives every player the tester right. Unless it is set, only the server inside the game does.</summary>
    public bool? EveryoneIsTester { get; set; }

    public InvoiceIssuer Issuer { get; set; } = new();

    /// <summary>The zone in which invoices are dated; the server's own by default.</summary>
    public string? InvoiceTimeZone { get; set; }
}
