/*
 * Checks the relay that carries packets between the members of a lobby over SignalR. Table seats
 * players in a lobby and has the host allocate a relay; Peer.Join then connects a player with the
 * join code. A Peer turns incoming events into short lines in a channel, and Hears compares them
 * in order of arrival. The host has to join before the other members can.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Velmar.DevTools;

namespace Velmar.Server.Tests;

public class RelayTests
{
    private static readonly Dictionary<string, string> NoData = [];

    [Fact]
    public async Task The_relay_stamps_the_sender_and_lets_a_client_reach_only_the_host()
    {
        await using var server = await TestServer.Start();
        var (members, relay) = await Table(server, 3);
        await using var host = await Peer.Join(server.Address, members[0], relay.JoinCode);
        await using var first = await Peer.Join(server.Address, members[2], relay.JoinCode);
        await using var second = await Peer.Join(server.Address, members[1], relay.JoinCode);
        // Ids follow the order of joining and not the order of seats: members[2] connects second
        // and becomes 1.
        Assert.Equal([0, 1, 2], [host.Id, first.Id, second.Id]);

        // A client's packet goes to the host whatever target it names: the host hears 7 below and
        // second never does. The attempt to dismiss second has no effect either.
        await first.Hub.InvokeAsync(RelayRoute.Send, second.Id, new byte[] { 7 });
        await first.Hub.InvokeAsync(RelayRoute.Dismiss, second.Id);
        await host.Hub.InvokeAsync(RelayRoute.Send, first.Id, new byte[] { 8 });
        await host.Hub.InvokeAsync(RelayRoute.Send, RelayRoute.Everyone, new byte[] { 9 });
        await first.Hears("8 from 0", "9 from 0");
        await first.DisposeAsync();
        // Joins and departures are told to the host alone; the first line that second hears is the
        // broadcast 9.
        await host.Hears("1 joined", "2 joined", "7 from 1", "1 left");
        // When the host goes, the relay closes for those who remain.
        await host.DisposeAsync();

        await second.Hears("9 from 0", "closed");
    }

    [Fact]
    public async Task The_relay_admits_each_member_of_its_lobby_once_and_nobody_else()
    {
        await using var server = await TestServer.Start();
        var (members, relay) = await Table(server, 3);
        var stranger = await server.NewPlayer();
        // The same call succeeds two lines further down, so membership is not at fault here: the
        // host has not joined yet.
        await Assert.ThrowsAsync<HubException>(() => Peer.Join(server.Address, members[1], relay.JoinCode));
        await using var host = await Peer.Join(server.Address, members[0], relay.JoinCode);
        await using var client = await Peer.Join(server.Address, members[1], relay.JoinCode);

        await Assert.ThrowsAsync<HubException>(() => Peer.Join(server.Address, members[1], relay.JoinCode));
        await Assert.ThrowsAsync<HubException>(() => Peer.Join(server.Address, stranger, relay.JoinCode));
        // Without a token the connection fails at the WebSocket handshake, before there is a hub
        // that could raise a HubException.
        await Assert.ThrowsAnyAsync<System.Net.WebSockets.WebSocketException>(
            () => Peer.Join(server.Address, new TestClient(server), relay.JoinCode));
        Assert.Equal(ErrorCode.NotFound, (await stranger.Refusal(new ResolveRelay(relay.JoinCode))).Code);
    }

    [Fact]
    public async Task A_refused_join_is_one_line_of_warning_in_the_log()
    {
        await using var server = await TestServer.Start();
        var log = new RecordingLog();
        // A second server on the same options, with the recorder added to its log. It accepts a
        // player who was created through the first one.
        await using var relay = await VelmarServer.Start(server.Options with { Logging = each => each.AddProvider(log) });
        var stranger = await server.NewPlayer();
        // Drops what was logged at startup, so that the entries checked below come from the
        // refused join.
        log.Entries.Clear();

        await Assert.ThrowsAsync<HubException>(() => Peer.Join(relay.Address, stranger, "NOT-A-RELAY"));

        var line = Assert.Single(log.Entries, line => line.Level >= LogLevel.Warning);
        Assert.Equal((LogLevel.Warning, null), (line.Level, line.Error));
        Assert.DoesNotContain('\n', line.Text);
    }

    [Fact]
    public async Task A_join_code_leads_to_the_server_that_holds_the_relay()
    {
        await using var server = await TestServer.Start();
        await using var other = await VelmarServer.Start(server.Options);
        var (members, relay) = await Table(server, 2);
        await using var host = await Peer.Join(server.Address, members[0], relay.JoinCode);

        var atHome = await members[1].Ask(new ResolveRelay(relay.JoinCode));
        // Calls the other server's Relays directly, because the player's client talks to the first
        // server. A null Server means that the relay is held where the question was asked.
        var abroad = await other.Get<Relays>().Resolve(members[1].PlayerId, new ResolveRelay(relay.JoinCode));

        Assert.Equal((null, server.Address), (atHome.Server, abroad.Server));
        await using var client = await Peer.Join(abroad.Server!, members[1], relay.JoinCode);
        await host.Hears("1 joined");
    }

    private static async Task<(TestClient[] Members, RelayAllocation Relay)> Table(TestServer server, int seats)
    {
        var members = await Task.WhenAll(Enumerable.Range(0, seats).Select(_ => server.NewPlayer()));
        var lobby =
            await members[0].Ask(new CreateLobby("ROOM", seats, false, NoData, new Dictionary<string, LobbyValue>()));
        // The host joins his own lobby again here, which must succeed without taking a second
        // seat.
        await Task.WhenAll(members.Select(member => member.Ask(new JoinLobbyById(lobby.Id, NoData))));
        return (members, await members[0].Ask(new AllocateRelay(lobby.Id)));
    }

    /// <summary>
    /// One player's connection to a relay. The channel stores events until a test asks for them, so
    /// nothing is lost if they arrive before Hears is called.
    /// </summary>
    private sealed class Peer(HubConnection hub) : IAsyncDisposable
    {
        private readonly Channel<string> heard = Channel.CreateUnbounded<string>();

        public HubConnection Hub => hub;

        public int Id { get; private set; }

        public static async Task<Peer> Join(Uri server, TestClient player, string joinCode)
        {
            // The connection opens as a WebSocket at once, which SignalR allows only when that is
            // the sole transport. The player's headers carry his token.
            var peer = new Peer(new HubConnectionBuilder()
                .WithUrl(new Uri(server, RelayRoute.Path), HttpTransportType.WebSockets, options =>
                    (options.SkipNegotiation, options.Headers) = (true, player.Headers))
                .AddMessagePackProtocol()
                .Build());
            // The handlers are set before the connection starts, or events sent right after the
            // join could be missed. Only the first byte of a packet is noted, which is why tests
            // send one byte.
            peer.Hub.On<int, byte[]>(RelayRoute.Packet, (sender, packet) => peer.Note($"{packet[0]} from {sender}"));
            peer.Hub.On<int>(RelayRoute.PeerJoined, id => peer.Note($"{id} joined"));
            peer.Hub.On<int>(RelayRoute.PeerLeft, id => peer.Note($"{id} left"));
            peer.Hub.On(RelayRoute.Closed, () => peer.Note("closed"));
            try
            {
                await peer.Hub.StartAsync();
                peer.Id = await peer.Hub.InvokeAsync<int>(RelayRoute.Join, joinCode);
                return peer;
            }
            catch
            {
                // A refused peer never reaches the caller, so it has to be disposed here.
                // Rethrowing lets the tests see the original exception.
                await peer.DisposeAsync();
                throw;
            }
        }

        public async Task Hears(params string[] expected)
        {
            // One minute covers the whole list. If an expected line never comes, the read is
            // cancelled and the test fails instead of hanging.
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            foreach (var line in expected)
            {
                // Lines are consumed as they are read, so a later call goes on where this one
                // stopped, and lines beyond the expected ones go unnoticed.
                Assert.Equal(line, await heard.Reader.ReadAsync(patience.Token));
            }
        }

        public ValueTask DisposeAsync() => hub.DisposeAsync();

        private void Note(string line) => heard.Writer.TryWrite(line);
    }
}
