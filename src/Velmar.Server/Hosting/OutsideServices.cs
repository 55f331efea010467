using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace Velmar.Server;

/// <summary>The way to outside services: at a configured address, or else in the sandbox if it runs.</summary>
internal sealed class OutsideServices(ServerOptions options, IServer server) : IDisposable
{
    /// <summary>It logs nothing, since addresses of outside services can carry keys and personal numbers.</summary>
    public HttpClient Http { get; } = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>Where this server can be reached from its own machine.</summary>
    public Uri OwnAddress
    {
        get
        {
            var address = new UriBuilder(server.Features.Get<IServerAddressesFeature>()!.Addresses.First());
            address.Host = address.Host is "0.0.0.0" or "[::]" ? "127.0.0.1" : address.Host;
            return address.Uri;
        }
    }

    /// <summary>The address under which the sandbox answers, if it runs.</summary>
    public Uri? Sandbox => options.Sandbox is null ? null : new(OwnAddress, Api.SandboxPath + "/");

    public bool IsInSandbox(string? link) => link is not null && Sandbox?.IsBaseOf(new(link)) == true;

    /// <summary>A link into the sandbox loses its host, since players know this server by another address.</summary>
    public string AsSeenByPlayers(string link) => IsInSandbox(link) ? new Uri(link).PathAndQuery : link;

    /// <returns>Null when the service is not configured and no sandbox stands in for it.</returns>
    public string? AddressOf(string? configured, string sandboxPath) => configured switch
    {
        { Length: > 0 } => configured,
        _ when options.Sandbox is null => null,
        _ => new Uri(OwnAddress, Api.SandboxPath + sandboxPath).AbsoluteUri,
    };

    public void Dispose() => Http.Dispose();
}
