using Microsoft.AspNetCore.SignalR;

namespace Velmar.Server;

/// <summary>One peer's socket. Its calls are handled one at a time, which keeps its packets in order.</summary>
internal sealed class RelayHub(Relays relays, IHubContext<RelayHub> hub) : Hub
{
    private (RelayRoom Room, int ClientId)? Seat
    {
        get => ((RelayRoom, int)?)(Context.Items.TryGetValue(nameof(Seat), out var seat) ? seat : null);
        set => Context.Items[nameof(Seat)] = value;
    }

    [HubMethodName(RelayRoute.Join)]
    public async Task<int> Join(string? joinCode)
    {
        if (Seat is null && joinCode is not null)
        {
            Seat = await relays.Admit(joinCode, Context.User!.PlayerId(), hub.Clients.Client(Context.ConnectionId));
        }

        // A line that ended while the lobby was being read has had its farewell, and would keep the seat for ever.
        if (Context.ConnectionAborted.IsCancellationRequested)
        {
            await Leave();
        }

        return Seat?.ClientId ?? throw new HubException("This relay has no place for you.");
    }

    [HubMethodName(RelayRoute.Send)]
    public Task Send(int target, byte[]? packet) =>
        Seat is var (room, sender) && packet is not null ? room.Forward(sender, target, packet) : Task.CompletedTask;

    [HubMethodName(RelayRoute.Dismiss)]
    public Task Dismiss(int clientId) =>
        Seat is (var room, RelayRoute.Host) ? room.Dismiss(clientId) : Task.CompletedTask;

    [HubMethodName(RelayRoute.Ping)]
    public Task Ping() => Clients.Caller.SendAsync(RelayRoute.Ping);

    public override Task OnDisconnectedAsync(Exception? exception) => Leave();

    private Task Leave()
    {
        if (Seat is not var (room, clientId))
        {
            return Task.CompletedTask;
        }

        if (clientId == RelayRoute.Host)
        {
            relays.Close(room);
        }

        return room.Leave(clientId);
    }
}
