/*
 * Carries packets and notices between the game and a SignalR hub by way of two queues. Outgoing
 * calls wait as delegates until one background task, Transmit, sends them in turn; the hub's
 * handlers turn incoming messages into notices that stay in the inbox until TryReceive takes them.
 * A link is obtained through Connect, which starts the socket, joins with the code and only then
 * starts Transmit. Dispose merely completes the outgoing queue, after which Transmit drains it,
 * disposes the hub and so completes Finished.
 */
using System.Collections.Concurrent;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Velmar.Game;

/// <summary>A WebSocket to the relay's hub. No call of the game's thread ever waits for the network.</summary>
internal sealed class RelayLink : IRelayLink
{
    private readonly HubConnection hub;
    private readonly ConcurrentQueue<RelayNotice> inbox = new();
    private readonly SemaphoreSlim echoes = new(0);

    /// <summary>
    /// SingleReader holds because Transmit, the one reader, is started once per link.
    /// </summary>
    private readonly Channel<Func<Task>> outbox =
        Channel.CreateUnbounded<Func<Task>>(new UnboundedChannelOptions { SingleReader = true });

    private RelayLink(HubConnection hub)
    {
        // The handlers are attached before Connect starts the hub, so a message that arrives
        // during the join is already caught.
        this.hub = hub;
        hub.On<int, byte[]>(RelayRoute.Packet, (sender, packet) => Note(RelayNoticeKind.Packet, sender, packet));
        hub.On<int>(RelayRoute.PeerJoined, peer => Note(RelayNoticeKind.PeerJoined, peer));
        hub.On<int>(RelayRoute.PeerLeft, peer => Note(RelayNoticeKind.PeerLeft, peer));
        hub.On(RelayRoute.Closed, () => Note(RelayNoticeKind.Closed));
        hub.On(RelayRoute.Ping, () => echoes.Release());
        // Completing the outbox here ends Transmit even when it is idle and no send would fail.
        // Closed is noted on several paths, so a receiver must cope with getting it more than
        // once.
        hub.Closed += _ =>
        {
            Dispose();
            Note(RelayNoticeKind.Closed);
            return Task.CompletedTask;
        };
    }

    /// <summary>Raised off the game's thread whenever there is something new to receive.</summary>
    public event Action? Arrived;

    public int LocalClientId { get; private set; }

    public int PacketsSent { get; private set; }

    /// <summary>Completes when the link has been disposed and its socket closed.</summary>
    public Task Finished { get; private set; } = Task.CompletedTask;

    public static async Task<RelayLink> Connect(Uri server, string token, string joinCode, CancellationToken cancel)
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(server, RelayRoute.Path), HttpTransportType.WebSockets, options =>
            {
                // SignalR permits skipping negotiation only when WebSockets is the sole transport,
                // as chosen above.
                options.SkipNegotiation = true;
                options.Headers["Authorization"] = $"Bearer {token}";
            })
            .WithServerTimeout(RelayRoute.Silence)
            .WithKeepAliveInterval(RelayRoute.KeepAlive)
            .AddMessagePackProtocol()
            .Build();
        var link = new RelayLink(hub);
        try
        {
            await hub.StartAsync(cancel).ConfigureAwait(false);
            link.LocalClientId = await hub.InvokeAsync<int>(RelayRoute.Join, joinCode, cancel).ConfigureAwait(false);
        }
        catch
        {
            // Transmit, which otherwise disposes the hub, has not been started yet, so a failed
            // start or join must do it here.
            await hub.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        // The caller's token covers connecting only; cancelling it later does not stop the
        // sending.
        link.Finished = Task.Run(link.Transmit, CancellationToken.None);
        return link;
    }

    public void Send(int target, byte[] packet)
    {
        PacketsSent++;
        Queue(() => hub.SendAsync(RelayRoute.Send, target, packet));
    }

    public void Dismiss(int clientId) => Queue(() => hub.SendAsync(RelayRoute.Dismiss, clientId));

    /// <summary>
    /// Completes when the relay has passed on everything sent so far, and all that it sent here before has arrived.
    /// </summary>
    public Task RoundTrip()
    {
        // The ping takes its place behind everything already queued. Its echo releases one permit,
        // which completes one waiter; Finished ends the wait if the link goes down first.
        Queue(() => hub.SendAsync(RelayRoute.Ping));
        return Task.WhenAny(echoes.WaitAsync(), Finished);
    }

    public bool TryReceive(out RelayNotice notice) => inbox.TryDequeue(out notice);

    /// <summary>Closes the line once everything queued has gone out.</summary>
    public void Dispose() => outbox.Writer.TryComplete();

    /// <summary>
    /// An unbounded channel refuses a write only once completed, so calls made after Dispose are
    /// dropped silently.
    /// </summary>
    private void Queue(Func<Task> send) => outbox.Writer.TryWrite(send);

    private void Note(RelayNoticeKind kind, int peer = RelayRoute.Host, byte[]? packet = null)
    {
        // The notice is queued before the event, so a handler that calls TryReceive at once can
        // find it.
        inbox.Enqueue(new RelayNotice(kind, peer, packet));
        Arrived?.Invoke();
    }

    private async Task Transmit()
    {
        try
        {
            await foreach (var send in outbox.Reader.ReadAllAsync())
            {
                // Awaiting each send before taking the next keeps the packets in the order they
                // were queued.
                await send();
            }
        }
        catch (Exception error) when (error is InvalidOperationException or IOException or OperationCanceledException
                                          or System.Net.WebSockets.WebSocketException)
        {
            // Completing the queue makes later sends drop out instead of piling up with no reader.
            Dispose();
            Note(RelayNoticeKind.Closed);
        }
        finally
        {
            await hub.DisposeAsync();
        }
    }
}
