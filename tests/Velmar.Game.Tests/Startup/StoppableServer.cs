/*
 * Runs a server inside the test process; the constructor starts it to learn its address, then
 * fixes that address in the options for later starts.
 */
using Velmar.Sandbox;
using Velmar.Server;

namespace Velmar.Game.Tests;

/// <summary>A server that can go away and come back at the same address.</summary>
internal sealed class StoppableServer : IDisposable
{
    private readonly ServerOptions options;
    private VelmarServer? running;

    public StoppableServer(Func<ServerOptions, ServerOptions>? change = null)
    {
        options = new(Directory.CreateTempSubdirectory("velmar-server-").FullName) { Sandbox = SandboxRoutes.Map };
        options = change?.Invoke(options) ?? options;
        Start();
        var address = running!.Address;
        options = options with { Urls = address.AbsoluteUri };
        ForPlayer = new() { Server = () => Task.FromResult(address) };
    }

    public PlayerOptions ForPlayer { get; }

    /// <summary>
    /// Task.Run moves the work off the caller's synchronization context, where blocking on it could
    /// deadlock.
    /// </summary>
    public void Start() => running = Task.Run(() => VelmarServer.Start(options)).GetAwaiter().GetResult();

    public void Stop()
    {
        Task.Run(() => running?.DisposeAsync().AsTask() ?? Task.CompletedTask).GetAwaiter().GetResult();
        // Clearing the field makes another Stop harmless, so Dispose works on a stopped server
        // too.
        running = null;
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(options.DataFolder, recursive: true);
    }
}
