namespace Velmar.Protocol;

/// <summary>The relay hub: its path, its methods in both directions, and how peers are addressed.</summary>
public static class RelayRoute
{
    public const string Path = "/relay/hub";

    /// <summary>The host's client id. Clients count up from 1 in the order in which they connect.</summary>
    public const int Host = 0;

    /// <summary>As a target: every client.</summary>
    public const int Everyone = -1;

    /// <summary>In bytes. The relay hangs up on a peer that sends a larger message.</summary>
    public const int LargestMessage = 32 * 1024;

    /// <summary>To the relay: (join code), answered with the caller's client id.</summary>
    public const string Join = "Join";

    /// <summary>To the relay: (target, packet).</summary>
    public const string Send = "Send";

    /// <summary>To the relay, from the host: (client id).</summary>
    public const string Dismiss = "Dismiss";

    /// <summary>To the relay, which sends it back once everything sent before it has been passed on.</summary>
    public const string Ping = "Ping";

    /// <summary>To a peer: (sender, packet).</summary>
    public const string Packet = "Packet";

    /// <summary>To the host: (client id).</summary>
    public const string PeerJoined = "PeerJoined";

    /// <summary>To the host: (client id).</summary>
    public const string PeerLeft = "PeerLeft";

    /// <summary>To a client: the host has gone, or has put it out.</summary>
    public const string Closed = "Closed";

    /// <summary>How often each end speaks when it has nothing to say.</summary>
    public static TimeSpan KeepAlive => TimeSpan.FromSeconds(5);

    /// <summary>A line that has been silent for this long is down.</summary>
    public static TimeSpan Silence => TimeSpan.FromSeconds(20);
}
