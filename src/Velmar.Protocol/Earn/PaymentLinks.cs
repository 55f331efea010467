namespace Velmar.Protocol;

/// <summary>Which of a gateway's links may be opened. Any other scheme could start a program.</summary>
public static class PaymentLinks
{
    public const string UpiScheme = "upi";

    /// <param name="sandbox">The address under which the sandbox answers, if one does.</param>
    public static bool IsSafe(string link, Uri? sandbox) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address)
        && (address.Scheme is "https" or UpiScheme || sandbox?.IsBaseOf(address) == true);
}
