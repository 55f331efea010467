/*
 * Serves PAN, bank account and Aadhaar checks under /identity, with answers drawn from the sample
 * people. The PAN and bank checks need a token from the authorize route, while the Aadhaar routes
 * need a client id and consent. An Aadhaar check runs in order: connect opens a session with a
 * captcha, generate-otp trades the captcha for a code sent by SMS, and verify-otp trades the code
 * for the holder's details. Tokens and sessions live in memory, so a restart forgets them. Each of
 * these steps goes through Play, where a script's cue can replace the honest answer.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Velmar.Sandbox;

/// <summary>Answers the identity service's requests, and knows nobody but the <see cref="SampleIdentity"/>s.</summary>
internal sealed class IdentityStandIn(Script script, SmsGateway sms, TimeProvider clock)
{
    private const string ClientId = "sandbox_test_client";
    private const string ClientSecret = "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";
    private const int CaptchaLength = 5;
    private const int CodeLength = 6;

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(1);

    /// <summary>
    /// Keyed by the whole Authorization header value, "Bearer " included, with the moment the token
    /// expires.
    /// </summary>
    private readonly ConcurrentDictionary<string, DateTimeOffset> tokens = new();
    private readonly ConcurrentDictionary<string, Session> sessions = new();
    /// <summary>
    /// The digits drawn last for any session, so a tester can read them without the picture.
    /// Requests on different threads write and read it, hence volatile.
    /// </summary>
    private volatile string latestCaptcha = "";

    public void Map(IEndpointRouteBuilder routes)
    {
        var service = routes.MapGroup("/identity");
        service.MapGet("/samples", () => SampleIdentity.All);
        service.MapGet("/latest-captcha", () => latestCaptcha);
        service.MapPost("/v1/authorize", Authorize).DisableAntiforgery();

        var checks = Guarded(service.MapGroup("/v1/verification"), HasToken);
        checks.MapGet("/panbasic", Pan);
        checks.MapGet("/bankaccount", BankAccount);

        var aadhaar = Guarded(service.MapGroup("/v1/ekyc/aadhaar"), HasConsent);
        aadhaar.MapGet("/connect", () => Play("aadhaar-connect", () => NewCaptcha($"{Guid.NewGuid():N}")));
        // Only a known session gets a new picture. Its record is replaced, so a code sent for the
        // earlier captcha no longer verifies.
        aadhaar.MapGet("/reload-captcha", (string session_id) => Play("aadhaar-captcha", () =>
            sessions.ContainsKey(session_id) ? NewCaptcha(session_id) : Refusal("No such session")));
        aadhaar.MapPost("/generate-otp", GenerateOtp);
        aadhaar.MapPost("/verify-otp", VerifyOtp);
    }

    /// <summary>
    /// Puts the API key check and the group's own condition in front of each route in the group. If
    /// either fails, the caller gets a 401 and the handler does not run.
    /// </summary>
    private static RouteGroupBuilder Guarded(RouteGroupBuilder group, Func<HttpRequest, bool> admits) =>
        group.AddEndpointFilter((call, next) =>
            call.HttpContext.Request is var http && http.Headers["x-api-key"] == ClientSecret && admits(http)
                ? next(call)
                : ValueTask.FromResult<object?>(Results.Unauthorized()));

    /// <summary>
    /// The purpose is spelt with a space for verify-otp and without one for the other Aadhaar
    /// routes, and the comparison is exact.
    /// </summary>
    private static bool HasConsent(HttpRequest http) =>
        http.Headers["client-id"] == ClientId && http.Query["consent"] == "Y"
        && http.Query["purpose"] == (http.Path.Value!.EndsWith("/verify-otp") ? "For KYC" : "ForKYC");

    /// <summary>
    /// The result stays text because a leading zero counts: "00417" is a full captcha of five.
    /// </summary>
    private static string Digits(int length) => RandomNumberGenerator.GetString("0123456789", length);

    /// <summary>
    /// This sets the HTTP status itself to 422, unlike a code passed to Answer.
    /// </summary>
    private static IResult Refusal(string detail) => Results.UnprocessableEntity(new { detail });

    /// <summary>
    /// A missing header becomes an empty string, which is no key here. A token stops working at the
    /// very moment of its expiry.
    /// </summary>
    private bool HasToken(HttpRequest http) =>
        tokens.TryGetValue($"{http.Headers.Authorization}", out var expiry) && clock.GetUtcNow() < expiry;

    /// <summary>A cued failure or delay still carries data, as the service's own do: only its code tells.</summary>
    private IResult Play(string step, Func<IResult> honest) => script.Play(step, cue => cue switch
    {
        Cue.Failure => Answer(new { name = "Unknown", status = "INVALID", account_exists = "false" }, code: 422),
        Cue.Pending => Answer(new { status = "PENDING" }, code: 202),
        _ => honest(),
    });

    /// <summary>
    /// The code travels only in the body and the HTTP status stays 200, so a caller must read the
    /// body to notice a cued failure.
    /// </summary>
    private IResult Answer(object data, int code = 200) => Results.Json(
        new
        {
            code,
            timestamp = clock.GetUtcNow().ToUnixTimeMilliseconds(),
            transaction_id = $"{Guid.NewGuid():N}",
            data,
        });

    /// <summary>
    /// The credentials are checked before the script is asked, so wrong ones get a 401 whatever the
    /// cue.
    /// </summary>
    private IResult Authorize([FromForm] string client_id, [FromForm] string client_secret) =>
        client_id != ClientId || client_secret != ClientSecret
            ? Results.Unauthorized()
            : Play("identity-authorize", NewToken);

    private IResult NewToken()
    {
        var access_token = $"{Guid.NewGuid():N}";
        var expiry = tokens[$"Bearer {access_token}"] = clock.GetUtcNow() + TokenLifetime;
        return Results.Json(new { access_token, token_type = "bearer", expiry });
    }

    /// <summary>
    /// Letter case is ignored. An unknown PAN is judged by length alone: any other ten characters
    /// are answered as INVALID, while "TESTP" with five is refused with a 422.
    /// </summary>
    private IResult Pan(string pan_number) => Play("pan", () =>
        SampleIdentity.All.FirstOrDefault(person =>
            person.Pan.Equals(pan_number, StringComparison.OrdinalIgnoreCase)) switch
        {
            { } person => Answer(new
            {
                pan = person.Pan,
                full_name = person.Name.ToUpperInvariant(),
                status = "VALID",
                category = "Individual",
                name_information = new { pan_name_cleaned = person.Name },
            }),
            _ when pan_number.Length == SampleIdentity.All[0].Pan.Length =>
                Answer(new { pan = pan_number, status = "INVALID" }),
            _ => Refusal("Invalid PAN pattern"),
        });

    /// <summary>
    /// Account and IFSC must belong to the same person; the account is compared exactly, the IFSC
    /// without regard to case. A miss is still an ordinary answer, with account_exists as the text
    /// "false".
    /// </summary>
    private IResult BankAccount(string account_number, string ifsc) => Play("bank-account", () =>
        SampleIdentity.All.FirstOrDefault(person =>
            person.Account == account_number && person.Ifsc.Equals(ifsc, StringComparison.OrdinalIgnoreCase))
                is { } holder
            ? Answer(new
            {
                message = "Bank account details verified successfully.",
                account_exists = "true",
                name_at_bank = holder.NameAtBank,
                name_information = new { name_at_bank_cleaned = holder.NameAtBank },
            })
            : Answer(new { message = "Invalid account number or IFSC.", account_exists = "false" }));

    /// <summary>
    /// Serves both connect and reload. The new record has neither holder nor code, which puts the
    /// session back to its first step.
    /// </summary>
    private IResult NewCaptcha(string session_id)
    {
        var digits = latestCaptcha = Digits(CaptchaLength);
        sessions[session_id] = new(digits);
        return Answer(new { session_id, captcha = CaptchaPicture.Of(digits, Random.Shared) });
    }

    private IResult GenerateOtp(string aadhaar_number, string captcha, string session_id) => Play("aadhaar-send", () =>
    {
        // An unknown session yields null here, which differs from the captcha sent, so it is
        // refused like a wrong captcha. The shared message does not tell which value was wrong.
        if (sessions.GetValueOrDefault(session_id)?.Captcha != captcha
            || SampleIdentity.All.FirstOrDefault(person => person.Aadhaar == aadhaar_number) is not { } holder)
        {
            return Refusal("Invalid captcha or Aadhaar number");
        }

        var code = Digits(CodeLength);
        // The code is stored before it is sent, so it already works when the message arrives. The
        // captcha is kept, so the same one can ask again, and the newer code then replaces the
        // older.
        sessions[session_id] = new(captcha, holder, code);
        sms.Deliver(holder.Phone, $"{code} is the sandbox's code for the Aadhaar check of {holder.Name}.");
        return Answer(new { message = "OTP sent to your registered mobile number." });
    });

    private IResult VerifyOtp(string otp, string session_id) => Play("aadhaar-verify", () =>
    {
        // A session without a holder has had no code sent and is refused. A wrong code leaves the
        // session in place, so the player can try again.
        if (sessions.GetValueOrDefault(session_id) is not { Holder: { } holder } session || session.Code != otp)
        {
            return Refusal("Invalid OTP");
        }

        // With the session gone, the same code is refused the next time.
        sessions.TryRemove(session_id, out _);
        return Answer(new
        {
            address = new
            {
                country = "India",
                house = "1",
                street = "Example Street",
                vtc = "Sample City",
                pin = "000000",
                landmark = (string?)null,
                verified = true,
            },
            dateOfBirth = "01-01-1990",
            gender = holder.Gender,
            maskedNumber = "xxxx-xxxx-" + holder.Aadhaar[^4..],
            name = holder.Name,
            phone = holder.Phone,
        });
    });

    /// <summary>
    /// Holder and Code are both null until a code is sent, and are then set together.
    /// </summary>
    private sealed record Session(string Captcha, SampleIdentity? Holder = null, string? Code = null);
}
