/*
 * Exercises a NetworkSession, its shared state and its calls in both directions between peers that
 * meet on one LoopbackRelay. The first to connect plays the host, and the client is heard as
 * sender 1. Exchange pumps and flushes the peers in the order given, so a sender has to be named
 * before its receiver. Peers note what they hear, with the score at that moment or the sender, in
 * their own Heard lists, which the tests compare.
 */
using MessagePack;
using Velmar.Protocol;

namespace Velmar.Game.Tests;

public class NetworkSessionTests
{
    private readonly LoopbackRelay relay = new();

    [Fact]
    public void A_client_has_the_whole_state_when_it_spawns_and_hears_no_call_made_before_it_came()
    {
        var host = new Peer(relay.Connect());
        var client = new Peer(relay.Connect());
        host.Score.Value = 7;
        host.Shout.Send("too early");
        var scoreAtSpawn = 0;
        // Reads the score inside the event, because a read after Exchange could not tell state
        // that came with the spawn from state that came later.
        client.Net.Spawned += () => scoreAtSpawn = client.Score.Value;

        Exchange(host, client);

        Assert.Equal(7, scoreAtSpawn);
        Assert.Empty(client.Heard);
    }

    [Fact]
    public void A_state_write_arrives_before_the_call_after_it_and_after_the_call_before_it()
    {
        var (host, client) = Connected();

        host.Score.Value = 1;
        host.Shout.Send("first");
        host.Score.Value = 2;
        // A null text stays null on the way and formats as nothing, hence the leading blank in "
        // at 2".
        host.Shout.Send(null);
        Exchange(host, client);

        Assert.Equal(["first at 1", " at 2"], client.Heard);
        Assert.Equal(client.Heard, host.Heard);
    }

    [Fact]
    public void A_client_can_neither_write_the_state_nor_call_the_clients()
    {
        var link = relay.Connect();
        var host = new Peer(link);
        var cheat = relay.Connect();
        var client = new Peer(cheat);
        Exchange(host, client);
        var garbled = 0;
        host.Net.Garbled += (_, _) => garbled++;

        client.Score.Value = 9;
        client.Shout.Send("mine");
        // These three messages bypass the client's session and account for the three garbled ones;
        // the proper question after them must still be heard.
        cheat.Send(RelayRoute.Host, [.. MessagePackSerializer.Serialize(0), .. MessagePackSerializer.Serialize(9)]);
        cheat.Send(RelayRoute.Host, [2, 0xdb, 0xff]);
        cheat.Send(RelayRoute.Host, [0xc1]);
        client.Ask.Send("still here");
        Exchange(client, host);

        Assert.Equal((0, 0, 3), (host.Score.Value, client.Score.Value, garbled));
        Assert.Equal(["still here from 1"], host.Heard);
        Assert.Empty(client.Heard);
    }

    [Fact]
    public void What_the_host_said_last_arrives_before_the_news_that_it_has_gone()
    {
        var (host, client) = Connected();
        client.Net.Disconnected += () => client.Heard.Add("gone");

        host.Shout.Send("goodbye");
        // No Flush stands between the call and Dispose, so the goodbye has to get out without one.
        host.Net.Dispose();
        client.Net.Pump();

        Assert.Equal(["goodbye at 0", "gone"], client.Heard);
    }

    private static void Exchange(params Peer[] peers)
    {
        foreach (var peer in peers)
        {
            peer.Net.Pump();
            peer.Net.Flush();
        }
    }

    private (Peer Host, Peer Client) Connected()
    {
        var host = new Peer(relay.Connect());
        var client = new Peer(relay.Connect());
        Exchange(host, client);
        return (host, client);
    }

    private sealed class Peer
    {
        public Peer(IRelayLink link)
        {
            // Both peers run this constructor, so they register the variable and the calls in the
            // same order, and before Start.
            Score = new NetworkVariable<int>(Net, 0);
            Shout = new ClientRpc<string?>(Net);
            Ask = new ServerRpc<string>(Net);
            Shout.Received += text => Heard.Add($"{text} at {Score.Value}");
            Ask.Received += (sender, text) => Heard.Add($"{text} from {sender}");
            Net.Start(link);
        }

        public NetworkSession Net { get; } = new();
        public NetworkVariable<int> Score { get; }
        public ClientRpc<string?> Shout { get; }
        public ServerRpc<string> Ask { get; }
        public List<string> Heard { get; } = [];
    }
}
