/*
 * Checks sign-in through outside providers, as the test server's sandbox plays them: the Google
 * code exchange and the linking of Facebook identities. A further test covers a provider with
 * incomplete settings.
 */
using System.Buffers.Text;
using System.Security.Cryptography;

namespace Velmar.Server.Tests;

public sealed class SignInTests
{
    [Fact]
    public async Task A_google_code_works_once_and_only_for_whoever_asked_for_it()
    {
        await using var server = await TestServer.Start();
        var game = new TestClient(server);
        var code = await Authorize();

        // Uses a fresh code, so that the wrong verifier does not touch the first one, which must
        // still work once below.
        await game.Refusal(await Authorize() with { Verifier = "a thief's guess" });
        var account = await game.Ask(code);
        await game.Refusal(code);

        // Naming the account is not enough; the login needs the AuthCode that the redemption
        // returned.
        Assert.Equal(ErrorCode.Forbidden, (await game.Refusal(new LoginWithGoogle("asha", true))).Code);
        Assert.True((await game.Ask(new LoginWithGoogle(account.AuthCode, true))).NewlyCreated);

        async Task<RedeemGoogleCode> Authorize()
        {
            var page = (await game.Ask(new GetGoogleProvider())).AuthorizeAddress;
            // The challenge is the hash of the verifier. The authorize step sees only this, and
            // the verifier itself follows when the code is redeemed.
            var challenge = Base64Url.EncodeToString(SHA256.HashData("verifier"u8));
            var query = $"?login_hint=Asha&redirect_uri=back&code_challenge={challenge}";
            return new(await server.Http.GetStringAsync(page + query), "verifier", "back");
        }
    }

    [Fact]
    public async Task A_claimed_identity_moves_to_another_account_only_by_force()
    {
        const string Token = "sandbox.asha";
        await using var server = await TestServer.Start();
        var first = await server.NewPlayer();
        var second = await server.NewPlayer();
        await first.Ask(new LinkFacebookAccount(Token, Force: false));

        // Force overrides another player's claim, but not a token that fails verification.
        Assert.Equal(ErrorCode.Forbidden, (await second.Refusal(new LinkFacebookAccount("forged", true))).Code);
        var claimed = await second.Refusal(new LinkFacebookAccount(Token, Force: false));
        Assert.Equal(ErrorCode.LinkedAccountAlreadyClaimed, claimed.Code);

        await second.Ask(new LinkFacebookAccount(Token, Force: true));
        Assert.Equal(second.PlayerId, (await first.Ask(new LoginWithFacebook(Token, false))).PlayerId);
        // The login above only returned second's id. This client still acts as first, whose link
        // was removed by the move.
        Assert.False((await first.Ask(new GetProfile())).FacebookLinked);
    }

    [Fact]
    public async Task A_half_configured_provider_does_not_fall_back_on_the_sandbox()
    {
        // Only one of the provider's settings is given, and that must be enough to turn the
        // sandbox off.
        await using var server = await TestServer.Start(("Google:AuthorizeAddress", "https://accounts.example/auth"));

        var refusal = await new TestClient(server).Refusal(new RedeemGoogleCode("code", "verifier", "back"));

        Assert.Equal(ErrorCode.NotFound, refusal.Code);
    }
}
