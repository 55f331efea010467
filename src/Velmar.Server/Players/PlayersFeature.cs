namespace Velmar.Server;

/// <summary>Accounts, their logins and their gold.</summary>
internal sealed class PlayersFeature : IFeature
{
    public void AddServices(IServiceCollection services) =>
        services.AddSingleton<SessionTokens>().AddSingleton<Logins>();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.AnswerAnyone((Logins logins, LoginWithDevice request) => logins.WithDevice(request));
        routes.Answer((Database database, string player, GetGold _) => database.Read(db => db.GoldOf(player)));
    }
}
