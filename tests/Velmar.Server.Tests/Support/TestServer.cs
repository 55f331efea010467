using Microsoft.Extensions.Time.Testing;
using Npgsql;
using Velmar.Sandbox;

namespace Velmar.Server.Tests;

/// <summary>
/// A real server with its sandbox, on loopback, with a database and a clock of its own. The database is SQLite unless
/// the variable "VELMAR_TEST_POSTGRES" holds a connection string.
/// </summary>
internal sealed class TestServer : IAsyncDisposable
{
    private readonly List<TestServer> twins = [];
    private readonly bool isTwin;
    private VelmarServer server;

    private TestServer(ServerOptions options, VelmarServer server, bool isTwin = false) =>
        (Options, this.server, this.isTwin) = (options, server, isTwin);

    public ServerOptions Options { get; }

    public FakeTimeProvider Clock => (FakeTimeProvider)Options.Clock;

    public Uri Address => server.Address;

    public HttpClient Http { get; } = new();

    public static async Task<TestServer> Start(params (string Key, string? Value)[] settings)
    {
        var options = new ServerOptions(Directory.CreateTempSubdirectory("velmar-server-").FullName)
        {
            Database = await CreatePostgresDatabase(),
            Sandbox = SandboxRoutes.Map,
            Clock = new FakeTimeProvider(new DateTimeOffset(2030, 1, 7, 9, 0, 0, TimeSpan.Zero)),
            Settings = settings.ToDictionary(),
        };
        return new(options, await VelmarServer.Start(options));
    }

    public T Get<T>()
        where T : notnull => server.Get<T>();

    /// <summary>
    /// A second server on this one's database, keys, settings and clock, as servers that share a PostgreSQL run. On
    /// SQLite, which has one server, it is this one. It stops with this one.
    /// </summary>
    public async Task<TestServer> Twin()
    {
        if (Options.Database is null)
        {
            return this;
        }

        var twin = new TestServer(Options, await VelmarServer.Start(Options), isTwin: true);
        twins.Add(twin);
        return twin;
    }

    public async Task<TestClient> NewPlayer()
    {
        var client = new TestClient(this);
        var login = await client.Ask(new LoginWithDevice($"{Guid.NewGuid():N}", CreateAccount: true));
        client.PlayerId = login.PlayerId;
        client.Headers["Authorization"] = $"Bearer {login.Token}";
        return client;
    }

    public async Task Restart()
    {
        await server.DisposeAsync();
        server = await VelmarServer.Start(Options);
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var twin in twins)
        {
            await twin.DisposeAsync();
        }

        Http.Dispose();
        await server.DisposeAsync();
        if (!isTwin)
        {
            Directory.Delete(Options.DataFolder, recursive: true);
        }
    }

    private static async Task<string?> CreatePostgresDatabase()
    {
        if (Environment.GetEnvironmentVariable("VELMAR_TEST_POSTGRES") is not { Length: > 0 } cluster)
        {
            return null;
        }

        var name = $"velmar_{Guid.NewGuid():N}";
        await using var source = NpgsqlDataSource.Create(cluster);
        await using var create = source.CreateCommand($"CREATE DATABASE {name}");
        await create.ExecuteNonQueryAsync();
        return new NpgsqlConnectionStringBuilder(cluster) { Database = name, MaxPoolSize = 20 }.ConnectionString;
    }
}
