using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Velmar.Sandbox;
using Velmar.Server;

namespace Velmar.Desktop;

/// <summary>The server and its sandbox inside the game's process, on loopback. It starts in the background.</summary>
internal sealed class EmbeddedServer(
    string folder,
    TimeProvider clock,
    ILogger log,
    IReadOnlyDictionary<string, string?>? settings = null,
    string? database = null) : IDisposable
{
    private readonly Lazy<Task<VelmarServer>> server = new(() => Task.Run(() => VelmarServer.Start(new(folder)
    {
        Embedded = true,
        Database = database,
        Sandbox = SandboxRoutes.Map,
        Clock = clock,
        Settings = settings ?? new Dictionary<string, string?>(),
        Logging = logging => logging.Services.AddSingleton<ILoggerProvider>(new SharedLog(log)),
    })));

    private bool stopped;

    /// <summary>The first use starts the server.</summary>
    public Task<VelmarServer> Started => server.Value;

    /// <summary>The server keeps its files beside the player's, because deleting an account wipes those.</summary>
    public static string FolderBeside(string playerData) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(playerData)) + "-server";

    public async Task<Uri> Address() => (await Started.ConfigureAwait(false)).Address;

    /// <summary>The address, for the game whose own server this is and who is to hear of its troubles.</summary>
    public async Task<Uri> AddressFor(DataFolder data)
    {
        try
        {
            var started = await Started.ConfigureAwait(false);
            started.DamagedFiles.ToList().ForEach(data.Damaged.Enqueue);
            return started.Address;
        }
        catch (Exception error)
        {
            throw new IOException(
                $"The game cannot use its folder {folder}. See that it can be written to, and start the game again.",
                error);
        }
    }

    public void Dispose()
    {
        if (server.IsValueCreated && !stopped)
        {
            stopped = true;
            Task.Run(Stop).GetAwaiter().GetResult();
        }
    }

    // A server that could not start was reported by whoever asked for its address.
    private async Task Stop()
    {
        await Task.WhenAny(Started);
        if (Started.IsCompletedSuccessfully)
        {
            await (await Started).DisposeAsync();
        }
    }

    private sealed class SharedLog(ILogger log) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => log;

        public void Dispose() { }
    }
}
