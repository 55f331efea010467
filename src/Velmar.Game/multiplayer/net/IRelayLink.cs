namespace Velmar.Game;

/// <summary>One peer's reliable, ordered line through the relay. What arrives waits until it is asked for.</summary>
internal interface IRelayLink : IDisposable
{
    /// <summary>This peer's place in the order of connection; the host is 0.</summary>
    int LocalClientId { get; }

    /// <summary>Sends to one peer or to <c>RelayRoute.Everyone</c>. A client reaches only the host.</summary>
    void Send(int target, byte[] packet);

    /// <summary>The host puts a client out.</summary>
    void Dismiss(int clientId);

    bool TryReceive(out RelayNotice notice);
}

/// <summary>Something that came from the relay, about or from <paramref name="Peer"/>.</summary>
internal readonly record struct RelayNotice(RelayNoticeKind Kind, int Peer, byte[]? Packet = null);

internal enum RelayNoticeKind
{
    Packet,
    PeerJoined,
    PeerLeft,

    /// <summary>The line is down, the host has gone, or this peer was put out.</summary>
    Closed,
}
