using Microsoft.AspNetCore.Routing;
using Velmar.Protocol;
using Velmar.Server;

namespace Velmar.DevTools;

/// <summary>A server whose sandbox serves the given pages, for the web view to visit.</summary>
internal sealed class LocalSite : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly VelmarServer server;

    public LocalSite(Action<IEndpointRouteBuilder> pages) => server =
        Task.Run(() => VelmarServer.Start(new(folder.Path) { Sandbox = (routes, _) => pages(routes) })).Result;

    /// <summary>The options of a player who plays on this server.</summary>
    public PlayerOptions ForPlayer => new() { Server = () => Task.FromResult(server.Address) };

    public string AddressOf(string page) => new Uri(server.Address, Api.SandboxPath + page).AbsoluteUri;

    public void Dispose()
    {
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        folder.Dispose();
    }
}
