/*
 * Sets up the relay that peers of a match talk through. Players allocate or resolve a relay by
 * ordinary requests, then connect to RelayHub, which shares the same Relays singleton. Message
 * size and timings come from RelayRoute.
 */
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;

namespace Velmar.Server;

/// <summary>Carries the packets of a match between its host and its clients.</summary>
internal sealed class RelayFeature : IFeature
{
    public void AddServices(IServiceCollection services) => services.AddSingleton<Relays>()
        .AddLogging(log => log.AddFilter(RelayLog.FrameworkCategory, LogLevel.None))
        .AddSignalR(hub =>
        {
            hub.MaximumReceiveMessageSize = RelayRoute.LargestMessage;
            hub.KeepAliveInterval = RelayRoute.KeepAlive;
            hub.ClientTimeoutInterval = RelayRoute.Silence;
            hub.AddFilter<RelayLog>();
        })
        .AddMessagePackProtocol();

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Answer((Relays relays, string player, AllocateRelay request) => relays.Allocate(player, request));
        routes.Answer((Relays relays, string player, ResolveRelay request) => relays.Resolve(player, request));
        // Other transports are switched off, so a client that cannot open a WebSocket gets no
        // fallback.
        routes.MapHub<RelayHub>(RelayRoute.Path, hub => hub.Transports = HttpTransportType.WebSockets);
    }
}
