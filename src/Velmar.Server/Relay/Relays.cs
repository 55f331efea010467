using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.AspNetCore.SignalR;

namespace Velmar.Server;

/// <summary>
/// The relays of this server. They live in its memory; the lobby notes which server that is, so that a member who
/// asks any other server on the same database is sent here.
/// </summary>
internal sealed class Relays(LobbyStore lobbies, OutsideServices outside, IConfiguration settings, TimeProvider clock)
{
    private const int CodeLength = 24;

    private readonly ConcurrentDictionary<string, RelayRoom> rooms = new();

    /// <summary>A request's own Host header is not trusted for this: members send their tokens there.</summary>
    private Uri PublicAddress =>
        settings["Relay:PublicAddress"] is { Length: > 0 } address ? new(address) : outside.OwnAddress;

    public async Task<RelayAllocation> Allocate(string player, AllocateRelay request)
    {
        var code = RandomNumberGenerator.GetHexString(CodeLength);
        var size = await lobbies.ChangeAsHost(LobbyChecks.Short(request.LobbyId), player, lobby =>
        {
            lobby.RelayCode = code;
            lobby.RelayServer = PublicAddress.AbsoluteUri;
            return lobby.MaxPlayers;
        });

        var now = clock.GetUtcNow();
        foreach (var unused in rooms.Values.Where(room => !room.HasHost))
        {
            if (unused.LobbyId == request.LobbyId || now - unused.Allocated > LobbyStore.Lifetime)
            {
                Close(unused);
            }
        }

        rooms[code] = new RelayRoom(code, request.LobbyId, player, size, now);
        return Locate(code, PublicAddress);
    }

    public async Task<RelayAllocation> Resolve(string player, ResolveRelay request) =>
        await LobbyOf(LobbyChecks.Short(request.JoinCode), player) is { RelayServer: { } server }
            ? Locate(request.JoinCode, new Uri(server))
            : throw LobbyStore.Gone();

    /// <summary>Seats a member of the relay's lobby; null for anyone else.</summary>
    public async Task<(RelayRoom Room, int ClientId)?> Admit(string joinCode, string player, IClientProxy peer) =>
        rooms.TryGetValue(joinCode, out var room)
        && await LobbyOf(joinCode, player) is not null
        && await room.Admit(player, peer) is { } clientId
            ? (room, clientId)
            : null;

    public void Close(RelayRoom room) => rooms.TryRemove(room.JoinCode, out _);

    // Behind a load balancer even this server's own relay has to be reached at its public address.
    private RelayAllocation Locate(string code, Uri server) =>
        new(code, rooms.ContainsKey(code) && server == outside.OwnAddress ? null : server);

    private async Task<LobbyRow?> LobbyOf(string joinCode, string member)
    {
        var lobby = await lobbies.Read(all => all.FirstOrDefaultAsync(row => row.RelayCode == joinCode));
        return lobby?.Has(member) == true ? lobby : null;
    }
}
