/*
 * Wires up accounts: it registers the token, login and profile services and routes requests to
 * them. Gold requests go straight to the database through the GoldBalances extensions. Deletion is
 * registered as a function instead of a route of its own.
 */
namespace Velmar.Server;

/// <summary>Accounts, their logins and their gold.</summary>
internal sealed class PlayersFeature : IFeature
{
    public void AddServices(IServiceCollection services)
    {
        services.AddSingleton<SessionTokens>().AddSingleton<Logins>().AddSingleton<Profiles>();
        services.AddFunction(
            DeletePlayerArguments.Function, (Profiles profiles, string id, DeletePlayerArguments asked) =>
            profiles.Delete(id, asked.PlayFabId));
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        // A caller who is logging in has no token yet, so this handler takes no player id.
        routes.AnswerAnyone((Logins logins, LoginWithDevice request) => logins.WithDevice(request));
        routes.Answer((Database database, string player, GetGold _) => database.Read(db => db.GoldOf(player)));
        // The transaction covers both the deduction and the read of the balance that is returned.
        routes.Answer((Database database, string player, SpendGold spend) =>
            database.Transact(db => db.SpendGold(player, spend.Amount)));
        routes.Answer((Profiles profiles, string player, GetProfile _) => profiles.Of(player));
        routes.Answer((Profiles profiles, string player, SetDisplayName name) => profiles.Rename(player, name.Name));
        routes.Answer((Profiles profiles, string _, CountPlayers _) => profiles.Count());

        // Lobbies go by the token of the login, so a player needs no second identity there.
        routes.MapRequest((HttpContext http, SignInToGameServices _) => Task.FromResult(http.User.PlayerId()));
    }
}
