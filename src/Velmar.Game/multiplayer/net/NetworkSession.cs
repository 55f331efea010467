using System.Buffers;
using MessagePack;

namespace Velmar.Game;

/// <summary>
/// This peer's end of a match: remote calls and replicated state over one relay link. Calls and state writes share
/// one queue, so they arrive in the order in which they were made, and all of them run inside <see cref="Pump"/>.
/// A packet is a run of channel numbers, each followed by its value.
/// </summary>
internal sealed class NetworkSession : IDisposable
{
    /// <summary>Opens the packet that hands a new client the whole state.</summary>
    private const int FullState = -1;

    /// <summary>
    /// A packet of this size goes out at once. A client could otherwise make the host answer with more than the relay
    /// takes in one, and so end the match when it suits him.
    /// </summary>
    private const int FullPacket = RelayRoute.LargestMessage / 2;

    private readonly List<NetworkChannel> channels = [];
    private readonly List<int> connected = [];
    private readonly ArrayBufferWriter<byte> outbox = new();

    /// <summary>This peer is in the match. A client has the full state by now.</summary>
    public event Action? Spawned;

    /// <summary>On the host: a client has gone.</summary>
    public event Action<int>? ClientLeft;

    /// <summary>This peer has lost the match, by no wish of its own. Raised at most once.</summary>
    public event Action? Disconnected;

    /// <summary>A peer sent something unreadable; the rest of that packet was dropped.</summary>
    public event Action<int, Exception>? Garbled;

    /// <summary>The line to the relay; none before the start and after the end.</summary>
    public IRelayLink? Link { get; private set; }

    public bool IsSpawned { get; private set; }

    public bool IsHost => IsSpawned && LocalClientId == RelayRoute.Host;

    public int LocalClientId { get; private set; }

    /// <summary>On the host: the peers that are connected now, itself first.</summary>
    public IReadOnlyList<int> ConnectedClientsIds => connected;

    public int Declare(NetworkChannel channel)
    {
        channels.Add(channel);
        return channels.Count - 1;
    }

    /// <summary>Takes over a link. The host is in the match at once, a client when the host's state has come.</summary>
    public void Start(IRelayLink relay)
    {
        Link = relay;
        LocalClientId = relay.LocalClientId;
        if (LocalClientId == RelayRoute.Host)
        {
            connected.Add(LocalClientId);
            Spawn();
        }
    }

    /// <summary>Runs everything that has arrived.</summary>
    public void Pump()
    {
        while (Link is not null && Link.TryReceive(out var notice))
        {
            switch (notice.Kind)
            {
                case RelayNoticeKind.Packet:
                    Unpack(notice.Peer, notice.Packet);
                    break;
                case RelayNoticeKind.PeerJoined:
                    Welcome(notice.Peer);
                    break;
                case RelayNoticeKind.PeerLeft when connected.Remove(notice.Peer):
                    ClientLeft?.Invoke(notice.Peer);
                    break;
                case RelayNoticeKind.Closed:
                    Dispose();
                    Disconnected?.Invoke();
                    break;
            }
        }
    }

    public void Post<T>(int channel, T value)
    {
        var writer = new MessagePackWriter(outbox);
        writer.Write(channel);
        Wire.Write(ref writer, value);
        writer.Flush();
        if (outbox.WrittenCount >= FullPacket)
        {
            Flush();
        }
    }

    /// <summary>Sends everything posted since the last flush as one packet.</summary>
    public void Flush()
    {
        if (outbox.WrittenCount > 0)
        {
            Link?.Send(IsHost ? RelayRoute.Everyone : RelayRoute.Host, outbox.WrittenSpan.ToArray());
            outbox.ResetWrittenCount();
        }
    }

    /// <summary>The host puts a client out.</summary>
    public void DisconnectClient(int clientId)
    {
        connected.Remove(clientId);
        Link?.Dismiss(clientId);
    }

    /// <summary>Leaves the match. The replicated state keeps its last values.</summary>
    public void Dispose()
    {
        Flush();
        Link?.Dispose();
        Link = null;
        IsSpawned = false;
    }

    private void Spawn()
    {
        IsSpawned = true;
        Spawned?.Invoke();
    }

    private void Welcome(int clientId)
    {
        // What is still queued happened before the state that the newcomer is about to get.
        Flush();
        connected.Add(clientId);

        var packet = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(packet);
        writer.Write(FullState);
        foreach (var channel in channels)
        {
            channel.WriteState(ref writer);
        }

        writer.Flush();
        Link?.Send(clientId, packet.WrittenSpan.ToArray());
    }

    private void Unpack(int sender, ReadOnlyMemory<byte> packet)
    {
        try
        {
            var reader = new MessagePackReader(packet);
            if (IsSpawned)
            {
                Deliver(sender, ref reader);
            }
            else if (reader.ReadInt32() == FullState)
            {
                while (!reader.End)
                {
                    ChannelAt(ref reader).Receive(sender, ref reader);
                }

                Spawn();
            }
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException
                                          or OverflowException)
        {
            Garbled?.Invoke(sender, error);
        }
    }

    private void Deliver(int sender, ref MessagePackReader reader)
    {
        // A handler may end the session, or put this very sender out.
        while (!reader.End && IsSpawned && (!IsHost || connected.Contains(sender)))
        {
            ChannelAt(ref reader).Receive(sender, ref reader);
        }
    }

    private NetworkChannel ChannelAt(ref MessagePackReader reader)
    {
        var id = reader.ReadInt32();
        return channels.ElementAtOrDefault(id) is { } channel && channel.GoesToHost == IsHost
            ? channel
            : throw new MessagePackSerializationException($"Message {id} is not one that this peer takes.");
    }
}
