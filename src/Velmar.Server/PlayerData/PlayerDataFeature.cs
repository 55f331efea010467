/*
 * Registers the stores for saved data and scores as singletons and routes each request type to one
 * of their methods. The handlers only pass on the player's id and the request's fields; checks and
 * refusals happen in UserDataStore and Leaderboards.
 */
namespace Velmar.Server;

/// <summary>What players save, and how they rank.</summary>
internal sealed class PlayerDataFeature : IFeature
{
    public void AddServices(IServiceCollection services) =>
        services.AddSingleton<UserDataStore>().AddSingleton<Leaderboards>();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Answer((UserDataStore store, string player, GetUserData request) => store.Read(player, request));
        routes.Answer((UserDataStore store, string player, SetUserData request) => store.Write(player, request));
        routes.Answer((Leaderboards boards, string player, GetStatistics _) => boards.Of(player));
        routes.Answer((Leaderboards boards, string player, SetStatistics set) => boards.Set(player, set.Values));
        // The ranking is the same for whoever asks, so the player's id is ignored.
        routes.Answer((Leaderboards boards, string _, GetLeaderboard top) => boards.Top(top.Statistic, top.Count));
        routes.Answer((Leaderboards boards, string player, GetLeaderboardAroundPlayer window) =>
            boards.Around(player, window.Statistic, window.Count));
    }
}
