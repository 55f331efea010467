/*
 * Sends the identity service's requests in two ways. PAN and bank account checks go through
 * WithToken, which gets a bearer token from Authorize, keeps it in accessToken and replaces it
 * once when it is refused. The Aadhaar steps go through AsClient, which sends the client id and
 * secret and needs no token. The start comes first among them, as the others carry the session
 * that it returned.
 */
using System.Net;

namespace Velmar.Server;

/// <summary>The requests of the Deepvue identity-check API. Each gives null when it failed.</summary>
internal sealed class DeepvueClient(ServiceCalls calls, OutsideServices outside, IOptions<DeepvueSettings> options)
{
    private const string Aadhaar = "/v1/ekyc/aadhaar";
    private const string Consent = "consent=Y&purpose=ForKYC";

    private readonly DeepvueSettings account = options.Value;
    /// <summary>
    /// Empty means that no token is held. Requests that run at once share the field without a lock,
    /// so two that find it empty may each authorise, and the later token stays.
    /// </summary>
    private volatile string accessToken = "";

    /// <summary>
    /// A new object on each use, so that no two requests share one content.
    /// </summary>
    private static FormUrlEncodedContent EmptyForm => new([]);

    /// <returns>Whether a token is held.</returns>
    public async Task<bool> Authorize()
    {
        if (accessToken.Length == 0)
        {
            var form = new FormUrlEncodedContent(
                [new("client_id", account.client_id), new("client_secret", account.client_secret)]);
            var answer = IfSucceeded(await calls.Send("The identity authorisation", AddressOf("/v1/authorize"), form));
            // A failure leaves the field empty, so the next request tries to authorise again.
            accessToken = answer?.As<LoginResponseDeepvue>()?.access_token ?? "";
        }

        return accessToken.Length > 0;
    }

    public Task<ServiceAnswer?> PanVerifyRequest(string pan) =>
        WithToken("The PAN check", $"/v1/verification/panbasic?pan_number={Escaped(pan)}");

    public Task<ServiceAnswer?> AccVerifyRequest(string number, string ifsc) => WithToken(
        "The bank account check",
        $"/v1/verification/bankaccount?account_number={Escaped(number)}&ifsc={Escaped(ifsc)}");

    public Task<ServiceAnswer?> AadharProcessStartReq() => AsClient("The Aadhaar start", $"/connect?{Consent}");

    public Task<ServiceAnswer?> AadharCaptchaReload(string session) =>
        AsClient("The captcha reload", $"/reload-captcha?session_id={Escaped(session)}&{Consent}");

    public Task<ServiceAnswer?> AadharOTPSend(string session, string number, string captcha) => AsClient(
        "The Aadhaar code",
        $"/generate-otp?aadhaar_number={Escaped(number)}&captcha={Escaped(captcha)}"
            + $"&session_id={Escaped(session)}&{Consent}",
        EmptyForm);

    // Only this request spells its purpose with a space.
    public Task<ServiceAnswer?> AadharVerifyOTP(string session, string code) => AsClient(
        "The Aadhaar verification",
        $"/verify-otp?otp={Escaped(code)}&session_id={Escaped(session)}&consent=Y&purpose=For%20KYC",
        EmptyForm);

    /// <summary>
    /// Keeps an entry inside its own parameter: a captcha typed as a&amp;b is sent as a%26b.
    /// </summary>
    private static string Escaped(string value) => Uri.EscapeDataString(value);

    private static ServiceAnswer? IfSucceeded(ServiceAnswer? answer) => answer is { Succeeded: true } ? answer : null;

    private async Task<ServiceAnswer?> AsClient(string step, string path, HttpContent? body = null) => IfSucceeded(
        await calls.Send(
            step, AddressOf(Aadhaar + path), body,
            ("x-api-key", account.client_secret), ("client-id", account.client_id)));

    /// <summary>The server outlives its tokens, so one that is no longer honoured is replaced.</summary>
    private async Task<ServiceAnswer?> WithToken(string step, string path)
    {
        var answer = await Send();
        // The raw answer is kept up to here, as IfSucceeded would drop the status that tells a
        // refused token from other failures. Clearing the field makes Authorize fetch a new one; a
        // second refusal is final.
        if (answer?.Status is HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden)
        {
            accessToken = "";
            answer = await Send();
        }

        return IfSucceeded(answer);

        // Without a token nothing is sent, and the null has no status, so no second try follows.
        async Task<ServiceAnswer?> Send() => await Authorize()
            ? await calls.Send(
                step, AddressOf(path), null,
                ("Authorization", $"Bearer {accessToken}"), ("x-api-key", account.client_secret))
            : null;
    }

    private string? AddressOf(string path) =>
        outside.AddressOf(account.BaseAddress, "/identity") is { } host ? host + path : null;
}
