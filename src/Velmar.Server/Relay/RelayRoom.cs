using Microsoft.AspNetCore.SignalR;

namespace Velmar.Server;

/// <summary>
/// The peers of one match. The room reads nothing of what it forwards: it only says who sent it, and lets a client
/// reach nobody but the host.
/// </summary>
internal sealed class RelayRoom(string joinCode, string lobbyId, string hostId, int size, DateTimeOffset allocated)
{
    private readonly Lock gate = new();
    private readonly List<string> admitted = [];
    private readonly IClientProxy?[] peers = new IClientProxy?[size];

    public string JoinCode => joinCode;

    public string LobbyId => lobbyId;

    public DateTimeOffset Allocated => allocated;

    public bool HasHost => peers[RelayRoute.Host] is not null;

    /// <summary>
    /// Seats a player and gives the client id, or null. The host comes first, and nobody comes twice.
    /// </summary>
    public async Task<int?> Admit(string playerId, IClientProxy peer)
    {
        int clientId;
        lock (gate)
        {
            clientId = admitted.Count;
            var inTurn = clientId == RelayRoute.Host ? playerId == hostId : HasHost;
            if (!inTurn || clientId == size || admitted.Contains(playerId))
            {
                return null;
            }

            admitted.Add(playerId);
            peers[clientId] = peer;
        }

        if (clientId != RelayRoute.Host)
        {
            await Tell(RelayRoute.Host, RelayRoute.PeerJoined, clientId);
        }

        return clientId;
    }

    public Task Forward(int sender, int target, byte[] packet)
    {
        if (peers[sender] is null)
        {
            return Task.CompletedTask;
        }

        if (sender != RelayRoute.Host)
        {
            return Tell(RelayRoute.Host, RelayRoute.Packet, sender, packet);
        }

        return target == RelayRoute.Everyone
            ? Broadcast([sender, packet])
            : IsClient(target) ? Tell(target, RelayRoute.Packet, sender, packet) : Task.CompletedTask;
    }

    /// <summary>Puts a client out, after everything that was already sent to it.</summary>
    public Task Dismiss(int clientId) =>
        IsClient(clientId) && Unseat(clientId) is { } peer ? peer.SendAsync(RelayRoute.Closed) : Task.CompletedTask;

    /// <summary>A peer's connection has ended. The host's ends the match for everyone.</summary>
    public Task Leave(int clientId)
    {
        if (Unseat(clientId) is null)
        {
            return Task.CompletedTask;
        }

        return clientId == RelayRoute.Host
            ? Task.WhenAll(Clients().Select(Dismiss))
            : Tell(RelayRoute.Host, RelayRoute.PeerLeft, clientId);
    }

    /// <summary>The busiest path. A send is over at once unless its socket is full.</summary>
    private Task Broadcast(object[] arguments)
    {
        var all = Task.CompletedTask;
        for (var client = RelayRoute.Host + 1; client < size; client++)
        {
            var sent = Tell(client, RelayRoute.Packet, arguments);
            all = sent.IsCompletedSuccessfully ? all : Task.WhenAll(all, sent);
        }

        return all;
    }

    private IEnumerable<int> Clients() => Enumerable.Range(RelayRoute.Host + 1, size - 1);

    private bool IsClient(int clientId) => clientId > RelayRoute.Host && clientId < size;

    private IClientProxy? Unseat(int clientId)
    {
        lock (gate)
        {
            var peer = peers[clientId];
            peers[clientId] = null;
            return peer;
        }
    }

    private Task Tell(int clientId, string method, params object[] arguments) =>
        peers[clientId]?.SendCoreAsync(method, arguments) ?? Task.CompletedTask;
}
