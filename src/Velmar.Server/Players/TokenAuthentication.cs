/*
 * Turns an Authorization header into a signed-in user. HandleAuthenticateAsync unseals the token
 * into a player id, confirms the account and stores the id as a claim, which PlayerId later reads
 * back for handlers.
 */
using System.Security.Claims;
using System.Text.Encodings.Web;
using Microsoft.AspNetCore.Authentication;

namespace Velmar.Server;

/// <summary>Takes the caller's identity from their bearer token, as long as the account exists.</summary>
internal sealed class TokenAuthentication(
    IOptionsMonitor<AuthenticationSchemeOptions> options,
    ILoggerFactory logs,
    UrlEncoder encoder,
    SessionTokens tokens,
    Logins logins)
    : AuthenticationHandler<AuthenticationSchemeOptions>(options, logs, encoder)
{
    public const string Name = "Bearer";

    protected override async Task<AuthenticateResult> HandleAuthenticateAsync()
    {
        // The header must be exactly two parts split by one space. The database is asked last,
        // only for a token that unseals; that lookup stops the tokens of deleted accounts, which
        // otherwise stay valid until they expire.
        if (Request.Headers.Authorization.ToString().Split(' ') is not [Name, var token]
            || tokens.PlayerOf(token) is not { } playerId
            || !await logins.Exists(playerId))
        {
            return AuthenticateResult.NoResult();
        }

        var identity = new ClaimsIdentity([new Claim(ClaimTypes.NameIdentifier, playerId)], Name);
        return AuthenticateResult.Success(new(new(identity), Name));
    }

    protected override Task HandleChallengeAsync(AuthenticationProperties properties) =>
        ApiRoutes.Refuse(Context, new(ErrorCode.NotLoggedIn, "Please log in again."));
}

/// <summary>Reads what <see cref="TokenAuthentication"/> found out.</summary>
internal static class PlayerClaims
{
    /// <summary>
    /// Call it only for an authenticated user: without the claim the result is null despite its
    /// type.
    /// </summary>
    public static string PlayerId(this ClaimsPrincipal user) => user.FindFirstValue(ClaimTypes.NameIdentifier)!;
}
