/*
 * Registers the Google and Facebook account services and maps the sign-in requests to them.
 * Logging in and linking take two steps: the account service turns a code or token into the
 * provider's subject, then Logins works with that subject. A refusal in the first step keeps
 * Logins from being called.
 */
namespace Velmar.Server;

/// <summary>Logging in with, and linking, an identity that an outside provider vouches for.</summary>
internal sealed class SignInFeature : IFeature
{
    public void AddServices(IServiceCollection services) =>
        services.AddSingleton<GoogleAccounts>().AddSingleton<FacebookAccounts>();

    public void Map(IEndpointRouteBuilder routes)
    {
        var logins = routes.ServiceProvider.GetRequiredService<Logins>();
        routes.AnswerAnyone((GoogleAccounts google, GetGoogleProvider _) => Task.FromResult(google.Provider));
        routes.AnswerAnyone((GoogleAccounts google, RedeemGoogleCode code) => google.Redeem(code));
        // The code is one that Redeem handed out, and SubjectOf unprotects it without a network
        // call; Facebook's needs one, hence the await there.
        routes.AnswerAnyone((GoogleAccounts google, LoginWithGoogle login) =>
            logins.LogIn(LoginRow.Google, google.SubjectOf(login.AuthCode), login.CreateAccount));
        routes.AnswerAnyone(async (FacebookAccounts facebook, LoginWithFacebook login) =>
            await logins.LogIn(LoginRow.Facebook, await facebook.SubjectOf(login.AccessToken), login.CreateAccount));
        routes.Answer((GoogleAccounts google, string player, LinkGoogleAccount link) =>
            logins.Link(player, LoginRow.Google, google.SubjectOf(link.AuthCode), link.Force));
        routes.Answer(async (FacebookAccounts facebook, string player, LinkFacebookAccount link) =>
            await logins.Link(player, LoginRow.Facebook, await facebook.SubjectOf(link.AccessToken), link.Force));
    }
}
