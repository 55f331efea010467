/*
 * Checks a player's PAN, bank account and Aadhaar with the identity service and records the result
 * on the account. Each public method starts with Admit, which counts the request before the
 * service is asked; Fail or Pass then ends a check. Aadhaar takes several calls in order:
 * StartAadhaar stores the session, ReloadCaptcha may renew the picture, SendCode seals the number
 * into the same document, and Verify uses both and has Pass delete it.
 */
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;

namespace Velmar.Server;

/// <summary>Runs the identity checks, and writes what the service vouched for onto the account.</summary>
internal sealed class IdentityDesk(
    DocumentStore store,
    Ledger ledger,
    DeepvueClient service,
    IDataProtectionProvider protection,
    TimeProvider clock,
    ILogger<IdentityDesk> log)
{
    /// <summary>Each request is paid for, and tells whose a number is or texts its holder.</summary>
    public static readonly Allowance Requests = new(PerHour: 30, PerDay: 60);

    private const int LongestEntry = 40;

    /// <summary>
    /// The purpose string goes into the key: change it, and the numbers sealed in checks under way
    /// can no longer be read.
    /// </summary>
    private readonly IDataProtector protector = protection.CreateProtector("Velmar.AadhaarChecks");

    private static RefusalException NoCheck => new(ErrorCode.Conflict, "Please start the Aadhaar check again.");

    public async Task<Outcome<IdentityVerdict>> Verify(EarnCaller caller, VerifyPan request)
    {
        await Admit(caller, IdentityCheck.Pan, request.Pan);
        var answer = await service.PanVerifyRequest(request.Pan);
        if (Read<PanResultDataDeepvue>(answer)?.data
            is not { status: "VALID", name_information.pan_name_cleaned: { } name } found || IsBlank(name))
        {
            return await Fail(caller, answer);
        }

        return await Pass(caller, IdentityCheck.Pan, user =>
            (user.PanVerified, user.Pan_Name, user.Pan_Number) = (true, name, found.pan ?? request.Pan));
    }

    public async Task<Outcome<IdentityVerdict>> Verify(EarnCaller caller, VerifyBankAccount request)
    {
        await Admit(caller, IdentityCheck.BankAccount, request.Number, request.Ifsc);
        var answer = await service.AccVerifyRequest(request.Number, request.Ifsc);
        if (Read<AccResultDataDeepvue>(answer)?.data
            is not { Exists: true, name_information.name_at_bank_cleaned: { } name } || IsBlank(name))
        {
            return await Fail(caller, answer);
        }

        return await Pass(caller, IdentityCheck.BankAccount, user =>
        {
            user.BankAccountVerified = true;
            user.BankAccountName = name;
            user.BankAccountNumber = request.Number;
            user.BankAccountIFSC = request.Ifsc;
        });
    }

    public async Task<Captcha> StartAadhaar(EarnCaller caller)
    {
        await Admit(caller, IdentityCheck.Aadhaar);
        var started = Read<AadharProcessStartResultDataDeepvue>(await service.AadharProcessStartReq())?.data;
        // CaptchaOf throws on null, so a start without a session id or a picture stores nothing,
        // and the values marked as not null below do exist.
        var captcha = CaptchaOf(started?.session_id is null ? null : started);
        return await store.Transact(async documents =>
        {
            // Replaces any earlier check, so a number sealed in that one is forgotten and another
            // may be used.
            await documents.Set(Collections.AadhaarChecks[caller.AccountId], new AadhaarCheck(started!.session_id!));
            return captcha;
        });
    }

    public async Task<Captcha> ReloadCaptcha(EarnCaller caller)
    {
        await Admit(caller, IdentityCheck.Aadhaar);
        var answer = await service.AadharCaptchaReload((await UnderWay(caller)).Session);
        return CaptchaOf(Read<AadharProcessStartResultDataDeepvue>(answer)?.data);
    }

    public async Task<bool> SendCode(EarnCaller caller, SendAadhaarCode request)
    {
        await Admit(caller, IdentityCheck.Aadhaar, request.Number, request.Captcha);

        // The number is fixed before the service hears it: even a request that seems to fail may have sent a code.
        var session = await store.Transact(async documents =>
        {
            var path = Collections.AadhaarChecks[caller.AccountId];
            // The first call finds no sealed number and accepts this one; later calls must repeat
            // it, and another number needs a new StartAadhaar. The unsealed text is compared,
            // because Protect gives a different result each time for the same number.
            if (await documents.Get<AadhaarCheck>(path) is not { } check
                || (check.SealedNumber is { } first && protector.Unprotect(first) != request.Number))
            {
                throw NoCheck;
            }

            await documents.Set(path, check with { SealedNumber = protector.Protect(request.Number) });
            return check.Session;
        });
        return await service.AadharOTPSend(session, request.Number, request.Captcha) is not null;
    }

    public async Task<Outcome<IdentityVerdict>> Verify(EarnCaller caller, VerifyAadhaarCode request)
    {
        await Admit(caller, IdentityCheck.Aadhaar, request.Code);
        var check = await UnderWay(caller);
        // The service's answer is read without an Aadhaar number, so the one sealed in SendCode is
        // what gets written. None is sealed if no code was asked for.
        var number = protector.Unprotect(check.SealedNumber ?? throw NoCheck);
        var answer = await service.AadharVerifyOTP(check.Session, request.Code);
        // The data has no status or existence flag as in the other two checks, so the envelope's
        // code must be 200.
        if (Read<AadharVerifyOtpResultDataDeepvue>(answer)
            is not { code: StatusCodes.Status200OK, data: { name: { } name } holder } || IsBlank(name))
        {
            return await Fail(caller, answer);
        }

        return await Pass(caller, IdentityCheck.Aadhaar, user =>
        {
            user.AadharVerified = true;
            user.Aadhar_Number = number;
            user.Aaadhar_Name = name;
            user.DateOfBirth = holder.dateOfBirth ?? "";
            user.Aaadhar_Gender = holder.gender ?? "";
            user.Aaadhar_Phone = holder.phone ?? "";
            user.Address = AddressOf(holder.address ?? []);
        });
    }

    private static bool IsBlank(string text) => string.IsNullOrWhiteSpace(text);

    /// <summary>
    /// Text, numbers and nulls alike become strings before Address is read: 560001 turns into
    /// "560001", and null into an empty string.
    /// </summary>
    private static Address AddressOf(Dictionary<string, JsonElement> lines) => DocumentJson.Read<Address>(
        JsonSerializer.Serialize(lines.ToDictionary(line => line.Key, line => line.Value.ToString())));

    private static Captcha CaptchaOf(AadharProcessStartResultDataDeepvue? data) =>
        data?.captcha is { Length: > 0 } picture
            ? new(picture)
            : throw new RefusalException(ErrorCode.Unreachable, EarnMessages.IdentityServiceDown);

    /// <summary>
    /// Runs in Admit and again in Pass, because another request may have finished the same check
    /// while the service was answering.
    /// </summary>
    private static void RequireOpen(User user, IdentityCheck check)
    {
        if (user.PhoneNumber.Length == 0)
        {
            throw EarnRefusals.PracticeOnly;
        }

        if (!user.MayTake(check))
        {
            throw new RefusalException(ErrorCode.Conflict, "This has been verified already.");
        }
    }

    private async Task Admit(EarnCaller caller, IdentityCheck check, params string[] entries)
    {
        // Entries of up to 40 characters pass. This test and RequireOpen come before TryUse, so a
        // refused entry or a finished check uses up no request.
        if (entries.Any(entry => entry.Length > LongestEntry || entry.Any(char.IsControl)))
        {
            throw EarnRefusals.Invalid("That is not a number to verify.");
        }

        await ledger.Change(caller.AccountId, async account =>
        {
            RequireOpen(account.User, check);
            // One counter serves all checks of an account: a full Aadhaar check takes at least
            // three of the 30 an hour, for start, code and verification.
            return await Requests.TryUse(account.Documents, Collections.IdentityRequests[account.Id], clock.GetUtcNow())
                ? true
                : throw EarnRefusals.TooManyTries;
        });
    }

    private DeepvueResponse<T>? Read<T>(ServiceAnswer? answer)
    {
        var response = answer?.As<DeepvueResponse<T>>();
        // A null answer has failed already and is not logged here; the warning is for an answer
        // without readable data. The response is returned all the same, so callers must test its
        // data.
        if (answer is not null && response is not { data: not null })
        {
            log.LogWarning("Failed to parse JSON response.");
        }

        return response;
    }

    private async Task<AadhaarCheck> UnderWay(EarnCaller caller) =>
        await store.Read(documents => documents.Get<AadhaarCheck>(Collections.AadhaarChecks[caller.AccountId]))
        ?? throw NoCheck;

    /// <summary>
    /// RequestFailed means that no successful answer came, Rejected that one came without vouching
    /// for the entry. Nothing is written, and an Aadhaar check stays stored, so another code can be
    /// tried.
    /// </summary>
    private async Task<Outcome<IdentityVerdict>> Fail(EarnCaller caller, ServiceAnswer? answer) => new(
        answer is null ? IdentityVerdict.RequestFailed : IdentityVerdict.Rejected,
        await ledger.Statement(caller.AccountId));

    private Task<Outcome<IdentityVerdict>> Pass(EarnCaller caller, IdentityCheck check, Action<User> write) =>
        ledger.Command(caller, async account =>
        {
            RequireOpen(account.User, check);
            write(account.User);
            // Deleted in the same command that writes the verified fields, so that the session and
            // sealed number do not outlast the check.
            if (check == IdentityCheck.Aadhaar)
            {
                await account.Documents.Delete(Collections.AadhaarChecks[account.Id]);
            }

            return IdentityVerdict.Verified;
        });

    private sealed record AadhaarCheck(string Session, string? SealedNumber = null);
}
