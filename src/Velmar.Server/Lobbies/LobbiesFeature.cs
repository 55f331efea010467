/*
 * Registers the lobby services and ties each kind of lobby request to one method of Lobbies. The
 * handlers only pass on the caller's id and the request; checks and rights are left to Lobbies and
 * LobbyStore.
 */
namespace Velmar.Server;

/// <summary>Where the players of an online match gather.</summary>
internal sealed class LobbiesFeature : IFeature
{
    /// <summary>
    /// Singletons will do, since neither class keeps state between calls: the lobbies live in the
    /// database.
    /// </summary>
    public void AddServices(IServiceCollection services) => services.AddSingleton<LobbyStore>().AddSingleton<Lobbies>();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Answer((Lobbies lobbies, string player, CreateLobby request) => lobbies.Create(player, request));
        routes.Answer((Lobbies lobbies, string player, QuickJoinLobby request) => lobbies.QuickJoin(player, request));
        routes.Answer((Lobbies lobbies, string player, JoinLobbyById request) => lobbies.JoinById(player, request));
        routes.Answer((Lobbies lobbies, string player, JoinLobbyByCode request) => lobbies.JoinByCode(player, request));
        routes.Answer((Lobbies lobbies, string player, QueryLobbies request) => lobbies.Query(player, request));
        routes.Answer((Lobbies lobbies, string player, GetLobby request) => lobbies.Get(player, request));
        routes.Answer((Lobbies lobbies, string player, UpdateLobby request) => lobbies.Update(player, request));
        // The caller's id stays apart from the request's PlayerId, which names who is to go;
        // Remove compares the two.
        routes.Answer((Lobbies lobbies, string player, RemoveLobbyPlayer request) => lobbies.Remove(player, request));
        routes.Answer((Lobbies lobbies, string player, DeleteLobby request) => lobbies.Delete(player, request));
        routes.Answer((Lobbies lobbies, string player, SendLobbyHeartbeat beat) => lobbies.KeepAlive(player, beat));
    }
}
