using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Velmar.Server;

/// <summary>
/// The server's half of the authorization-code flow. The provider's code works once, but a link may have to be asked
/// for twice, so it is swapped for a short-lived code of our own.
/// </summary>
internal sealed class GoogleAccounts(
    OutsideServices outside, IConfiguration settings, IDataProtectionProvider protection)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    private readonly IConfiguration google = settings.GetSection("Google");

    private readonly ITimeLimitedDataProtector protector =
        protection.CreateProtector("Velmar.Google").ToTimeLimitedDataProtector();

    private bool InSandbox => string.IsNullOrEmpty(google["AuthorizeAddress"]);

    public GoogleProvider Provider =>
        new(Address("AuthorizeAddress", "authorize"), google["ClientId"] ?? "", InSandbox);

    public async Task<GoogleAccount> Redeem(RedeemGoogleCode request)
    {
        var token = await outside.AskProvider<Token>(new(HttpMethod.Post, Address("TokenAddress", "token"))
        {
            Content = new FormUrlEncodedContent(new Dictionary<string, string?>
            {
                ["grant_type"] = "authorization_code",
                ["code"] = request.Code,
                ["code_verifier"] = request.Verifier,
                ["redirect_uri"] = request.RedirectAddress,
                ["client_id"] = google["ClientId"],
                ["client_secret"] = google["ClientSecret"],
            }),
        });
        var user = await outside.AskProvider<UserInfo>(new(HttpMethod.Get, Address("UserInfoAddress", "userinfo"))
        {
            Headers = { Authorization = new("Bearer", token.access_token) },
        });
        return user.sub is { Length: > 0 }
            ? new(user.name ?? "", user.email ?? "", user.picture ?? "", protector.Protect(user.sub, Lifetime))
            : throw ProviderCalls.NotVouchedFor();
    }

    /// <summary>Who the holder of one of our codes is to the provider.</summary>
    public string SubjectOf(string authCode)
    {
        try
        {
            return protector.Unprotect(authCode);
        }
        catch (CryptographicException)
        {
            throw ProviderCalls.NotVouchedFor();
        }
    }

    // A provider that is half set up must not fall back on the sandbox, which vouches for anyone.
    private string Address(string setting, string page) =>
        (InSandbox ? outside.AddressOf(null, "/google/" + page) : google[setting]) ?? throw ProviderCalls.NotSetUp();

    private sealed record Token(string? access_token);

    private sealed record UserInfo(string? sub, string? name, string? email, string? picture);
}
