using System.Globalization;
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Velmar.Server;

/// <summary>Proves that a player holds a phone number. A code is short, so its tries and sends are few.</summary>
internal sealed class OneTimePasswords(
    DocumentStore store,
    SmsGateway sms,
    IDataProtectionProvider protection,
    IOptions<EarnSettings> settings,
    TimeProvider clock)
{
    public const int TriesPerCode = 5;
    public const int SendsPerHour = 5;
    private const int SendsPerDay = 15;

    // A player may mistype a number or share a device, but may not text the phone book.
    public const int NumbersPerPlayer = 3;
    private static readonly Allowance Sends = new(SendsPerHour, SendsPerDay);
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    private readonly IDataProtector protector = protection.CreateProtector("Velmar.OneTimePasswords");

    public async Task<CodeSent> Send(string playerId, SendCode request)
    {
        var phone = Checked(request.Phone);
        var email = request.SignUpEmail is not { } wanted || Contact.IsEmail(wanted)
            ? request.SignUpEmail
            : throw EarnRefusals.InvalidEmail;
        var testCode = settings.Value.TESTING_OTP is { Length: > 0 } fixedCode ? fixedCode : null;
        var code = testCode ?? RandomNumberGenerator.GetInt32(1000, 10_000).ToString(CultureInfo.InvariantCulture);

        // A taken number or address is told only after the send is counted, so that asking costs as much as texting.
        // The refusal comes after the transaction, or the count would be rolled back with it.
        var taken = await store.Transact(async documents =>
        {
            await CountSend(documents, playerId, Sends.Times(NumbersPerPlayer));
            await CountSend(documents, phone, Sends);

            // New guests cost nothing, so what they text to strangers is bounded for the whole server. A sign-up
            // counts whatever it finds, or the allowance's end would tell the numbers that have an account.
            if (email is not null || !await documents.Exists(Collections.Users[phone]))
            {
                await CountSend(documents, Collections.NewNumberTexts, NewNumberTexts);
            }

            if (email is not null && await EarnAccounts.Taken(documents, phone, email) is { } refusal)
            {
                return refusal;
            }

            var pending = new PendingCode(protector.Protect(code), clock.GetUtcNow() + Lifetime, TriesPerCode);
            await documents.Set(Collections.OneTimePasswords(phone)[playerId], pending);
            return null;
        });
        if (taken is not null)
        {
            throw taken;
        }

        return testCode is null ? new(await sms.SendCode(phone, code), TestMode: false) : new("OK", TestMode: true);
    }

    /// <summary>
    /// Trades the right code, once, for a token that is bound to its number. Only the player who asked for the code
    /// can use it: another player's guess is wrong, and spends none of its tries.
    /// </summary>
    public async Task<EarnLogin> Verify(string playerId, VerifyCode request)
    {
        var phone = Checked(request.Phone);
        var path = Collections.OneTimePasswords(phone)[playerId];

        // The refusal comes after the transaction, or the spent try would be rolled back with it.
        var login = await store.Transact(async documents =>
        {
            var pending = await documents.Get<PendingCode>(path);
            if (pending is not { TriesLeft: > 0 } || pending.Expires <= clock.GetUtcNow())
            {
                return null;
            }

            if (protector.Unprotect(pending.Code) != request.Code)
            {
                await documents.Set(path, pending with { TriesLeft = pending.TriesLeft - 1 });
                return null;
            }

            await documents.Delete(path);
            var token = await EarnTokens.Issue(documents, new(playerId, phone));
            return new EarnLogin(token, await documents.Exists(Collections.Users[phone]));
        });
        return login ?? throw EarnRefusals.WrongCode;
    }

    private static string Checked(string phone) =>
        Contact.IsPhoneNumber(phone) ? phone : throw EarnRefusals.InvalidPhone;

    private Allowance NewNumberTexts => new(settings.Value.NewNumberTextsPerHour, settings.Value.NewNumberTextsPerDay);

    private Task CountSend(DocumentSession documents, string key, Allowance allowance) =>
        CountSend(documents, Collections.CodesSent[key], allowance);

    private async Task CountSend(DocumentSession documents, DocumentPath tally, Allowance allowance)
    {
        if (!await allowance.TryUse(documents, tally, clock.GetUtcNow()))
        {
            throw EarnRefusals.TooManyCodes;
        }
    }

    private sealed record PendingCode(string Code, DateTimeOffset Expires, int TriesLeft);
}
