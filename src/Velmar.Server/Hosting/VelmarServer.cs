/*
 * Builds the web application from the features and runs it. Open does all that needs no network:
 * it mends the files, registers services, maps routes and updates the schema. Start does the same
 * and then listens, while operator commands stop at Open. DisposeAsync ends either kind. The
 * constructor is private, so an instance always has its schema applied.
 */
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Authorization;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.Hosting;

namespace Velmar.Server;

/// <summary>The game's server, inside the game's process or alone.</summary>
public sealed class VelmarServer : IAsyncDisposable
{
    /// <summary>
    /// In bytes: 2,097,152. Kestrel applies it to the body of a request.
    /// </summary>
    private const int LargestRequest = 2 * 1024 * 1024;
    private const int DefaultLoginsPerMinute = 120;

    private readonly WebApplication app;
    private readonly SpareCopies? spares;

    private VelmarServer(WebApplication app, SpareCopies? spares) => (this.app, this.spares) = (app, spares);

    /// <summary>The files that were found damaged at the start, and set aside.</summary>
    public IReadOnlyList<string> DamagedFiles => spares?.Damaged ?? [];

    /// <summary>
    /// Read it after Start: when the configured port is 0, the real port is known only once Kestrel
    /// has bound it.
    /// </summary>
    public Uri Address => Get<OutsideServices>().OwnAddress;

    /// <summary>Brings the database up to date and starts to listen.</summary>
    public static async Task<VelmarServer> Start(ServerOptions options)
    {
        var server = await Open(options).ConfigureAwait(false);
        await server.app.StartAsync().ConfigureAwait(false);
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        // The order counts: requests end first, then the app and its services are disposed, and
        // only then are the copies renewed. The logger is fetched beforehand because Renew needs
        // it after the app is gone.
        await app.StopAsync().ConfigureAwait(false);
        var log = app.Logger;
        await app.DisposeAsync().ConfigureAwait(false);
        spares?.Renew(log);
    }

    /// <summary>The server's services without its network, for the operator's commands.</summary>
    internal static async Task<VelmarServer> Open(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        // Spare copies are kept only for an embedded server on SQLite. In other cases this is
        // null, and each later use passes over it.
        var spares = options is { Embedded: true, Database: null } ? new SpareCopies(options.DataFolder) : null;
        // Must come before Configure, which reads "settings.json", and before anything opens the
        // database.
        spares?.MendFiles();
        // The property builds new features at each read, so the array is kept: the same instances
        // add services before Build and map routes after it.
        var features = IFeature.All;
        var builder = Configure(options);
        Array.ForEach(features, feature => feature.AddServices(builder.Services));

        var app = builder.Build();
        // Routing comes first so that the limiter can see which policy the endpoint carries. The
        // limiter precedes authentication, so a refused login costs no token check, and
        // authorization needs the user that authentication finds.
        app.UseRouting().UseRateLimiter().UseAuthentication().UseAuthorization();
        // Without AllowAnonymous the fallback policy would demand a login here too.
        app.MapGet(Api.HealthPath, http => http.Response.WriteAsync("ok")).AllowAnonymous();
        Array.ForEach(features, feature => feature.Map(app));
        app.RefuseUnknownRequests();
        var sandbox = app.MapGroup(Api.SandboxPath).AllowAnonymous();
        options.Sandbox?.Invoke(sandbox, Path.Combine(options.DataFolder, "sandbox"));
        // Answers unknown sandbox pages with 404, and the whole path when no sandbox is given.
        sandbox.MapFallback("{**page}", () => Results.NotFound());
        // Runs before the server listens, so no request meets an old schema.
        await SchemaSteps.Apply(app.Services.GetRequiredService<Database>()).ConfigureAwait(false);
        if (spares is { AreStale: true })
        {
            spares.Renew(app.Logger);
        }

        return new(app, spares);
    }

    internal T Get<T>()
        where T : notnull => app.Services.GetRequiredService<T>();

    private static WebApplicationBuilder Configure(ServerOptions options)
    {
        // The empty builder brings no configuration sources, log providers or server of its own,
        // so what is not added below is absent.
        var builder = WebApplication.CreateEmptyBuilder(new() { ApplicationName = "Velmar.Server" });
        var settings = builder.Configuration;
        // Later sources win. If the file sets LoginsPerMinute to 60 and VELMAR_LoginsPerMinute is
        // 30, 30 holds, unless options.Settings names the key as well. The full path is needed
        // because a relative one would be sought from the configuration's base path, not the
        // working directory.
        settings.AddJsonFile(Path.GetFullPath(Path.Combine(options.DataFolder, "settings.json")), optional: true)
            .AddEnvironmentVariables("VELMAR_")
            .AddInMemoryCollection(options.Settings);
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(options.Urls)
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = LargestRequest);

        // The framework's own notes name every address asked for, and those of the sandbox carry secrets.
        builder.Logging.AddFilter("Microsoft", LogLevel.Error);
        options.Logging?.Invoke(builder.Logging);

        var services = builder.Services;
        services.AddSingleton(options).AddSingleton(options.Clock).AddSingleton(_ => Database.Open(options));
        services.AddSingleton<OutsideServices>().AddSingleton<IHostLifetime, OwnedLifetime>().AddRouting();
        // Keys on disk let a restarted server read what it protected earlier. Changing the
        // application name or losing the folder makes that unreadable.
        services.AddDataProtection().SetApplicationName("Velmar")
            .PersistKeysToFileSystem(new(settings["KeysFolder"] ?? Path.Combine(options.DataFolder, "keys")));
        services.AddAuthentication(TokenAuthentication.Name)
            .AddScheme<AuthenticationSchemeOptions, TokenAuthentication>(TokenAuthentication.Name, null);
        // Applies to endpoints that state no authorization of their own, so a new route needs a
        // login unless it is marked AllowAnonymous.
        services.AddAuthorizationBuilder()
            .SetFallbackPolicy(new AuthorizationPolicyBuilder().RequireAuthenticatedUser().Build());
        var loginsPerMinute = settings.GetValue("LoginsPerMinute", DefaultLoginsPerMinute);
        services.AddRateLimiter(limits => LimitLogins(limits, loginsPerMinute));
        return builder;
    }

    private static void LimitLogins(RateLimiterOptions limits, int perMinute)
    {
        // Counts per remote address, so players behind one address share the allowance. With the
        // default of 120, the 121st login within a window is refused at once, as nothing is
        // queued.
        limits.AddPolicy(ApiRoutes.LoginLimit, http => RateLimitPartition.GetFixedWindowLimiter(
            $"{http.Connection.RemoteIpAddress}",
            _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }));
        limits.OnRejected = (rejected, _) => new(ApiRoutes.Refuse(
            rejected.HttpContext, new(ErrorCode.TooManyRequests, "Too many logins. Try again in a minute.")));
    }

    /// <summary>Whoever started the server stops it: it must not take the process's signals for itself.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
