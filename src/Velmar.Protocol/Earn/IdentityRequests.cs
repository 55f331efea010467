namespace Velmar.Protocol;

/// <summary>Asks whether the server holds a token of the identity service, getting one if need be.</summary>
public sealed record AuthorizeIdentityChecks : IEarnRequest<bool>;

public sealed record VerifyPan(string Pan) : IEarnRequest<Outcome<IdentityVerdict>>;

/// <summary>Begins an Aadhaar check, in place of any that the account had under way.</summary>
public sealed record StartAadhaarCheck : IEarnRequest<Captcha>;

public sealed record ReloadAadhaarCaptcha : IEarnRequest<Captcha>;

/// <param name="Picture">A PNG or JPEG in Base64.</param>
public sealed record Captcha(string Picture);

/// <summary>Has a code texted to the number's holder. The check is tied to the first number that it is given.</summary>
public sealed record SendAadhaarCode(string Number, string Captcha) : IEarnRequest<bool>;

public sealed record VerifyAadhaarCode(string Code) : IEarnRequest<Outcome<IdentityVerdict>>;

public sealed record VerifyBankAccount(string Number, string Ifsc) : IEarnRequest<Outcome<IdentityVerdict>>;

/// <summary>How an identity check ended.</summary>
public enum IdentityVerdict
{
    /// <summary>The service could not be reached, or refused the request.</summary>
    RequestFailed,
    Rejected,
    Verified,
}
