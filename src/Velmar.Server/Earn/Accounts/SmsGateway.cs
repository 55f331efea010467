/*
 * Sends one text per call as a GET request whose query carries the message, and returns the status
 * from the JSON reply. A missing address, a failed request, a timeout or an unreadable reply
 * becomes the status "error" instead of an exception. OneTimePasswords calls it after its
 * transaction, so a code that could not be sent is still stored and counted.
 */
using System.Net.Http.Json;
using System.Text.Json;

namespace Velmar.Server;

/// <summary>Texts a one-time password through the SMS HTTP gateway.</summary>
internal sealed class SmsGateway(OutsideServices outside, IOptions<EarnSettings> settings, ILogger<SmsGateway> log)
{
    private const string Failed = "error";

    /// <returns>The gateway's status.</returns>
    public async Task<string> SendCode(string phone, string code)
    {
        var gateway = settings.Value;
        if (outside.AddressOf(gateway.newOtpUrl, "/sms/send") is not { } address)
        {
            log.LogError("No code can be sent: the setting Earn:newOtpUrl is empty.");
            return Failed;
        }

        var query = QueryString.Create(
        [
            new KeyValuePair<string, string?>("apikey", gateway.apikey),
            new("senderid", gateway.senderid),
            new("number", phone),
            new("message", $"Dear User, Your OTP for login is {code} Valid for 5 minutes only Velmar Quenta"),
        ]);
        try
        {
            // A reply of JSON null, or one without a status, also counts as failed.
            return (await outside.Http.GetFromJsonAsync<WebResponse>(address + query))?.status ?? Failed;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException)
        {
            log.LogWarning("Error: {Reason}", error.Message);
            return Failed;
        }
    }

    private sealed record WebResponse(string? status);
}
