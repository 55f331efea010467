using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Velmar.Sandbox;

/// <summary>Two sign-in providers whose accounts are just names: whoever gives a name has that account.</summary>
internal sealed class SignInProviders
{
    private const string TokenPrefix = "sandbox.";
    private const int LongestName = 40;

    private readonly ConcurrentDictionary<string, Grant> grants = new();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/google/authorize", (string login_hint, string code_challenge, string redirect_uri) =>
            Authorize(new(login_hint.Trim(), code_challenge, redirect_uri)));
        routes.MapPost("/google/token", async (HttpRequest request) =>
            request.HasFormContentType ? Redeem(await request.ReadFormAsync()) : Results.BadRequest());
        routes.MapGet("/google/userinfo", (HttpRequest request) =>
            NameIn(request.Headers.Authorization.ToString().Split(' ', 2)[^1]) is { } name
                ? Results.Ok(new { sub = IdOf(name), name, email = $"{IdOf(name)}@sandbox.example" })
                : Results.Unauthorized());
        routes.MapGet("/facebook/debug_token", (string input_token, string access_token) => new
        {
            data = new
            {
                is_valid = NameIn(input_token) is not null,
                app_id = access_token.Split('|')[0],
                user_id = IdOf(NameIn(input_token) ?? ""),
            },
        });
    }

    private static string? NameIn(string token) =>
        token.StartsWith(TokenPrefix, StringComparison.Ordinal)
            ? Uri.UnescapeDataString(token[TokenPrefix.Length..])
            : null;

    private static string IdOf(string name) => Uri.EscapeDataString(name.Replace(' ', '.')).ToLowerInvariant();

    private IResult Authorize(Grant grant)
    {
        if (grant.Name.Length is 0 or > LongestName)
        {
            return Results.BadRequest();
        }

        var code = Guid.NewGuid().ToString("N");
        grants[code] = grant;
        return Results.Text(code);
    }

    private IResult Redeem(IFormCollection form)
    {
        var challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes($"{form["code_verifier"]}")));
        return grants.TryRemove($"{form["code"]}", out var grant)
            && (grant.Challenge, grant.Redirect) == (challenge, $"{form["redirect_uri"]}")
            ? Results.Ok(new { access_token = TokenPrefix + Uri.EscapeDataString(grant.Name), token_type = "Bearer" })
            : Results.BadRequest(new { error = "invalid_grant" });
    }

    private sealed record Grant(string Name, string Challenge, string Redirect);
}
