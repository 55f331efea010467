using Microsoft.AspNetCore.Routing;

namespace Velmar.Sandbox;

/// <summary>Every stand-in for an outside service.</summary>
public static class SandboxRoutes
{
    /// <param name="folder">Where a stand-in keeps what must outlast a restart. It may not exist yet.</param>
    public static void Map(IEndpointRouteBuilder routes, string folder)
    {
        new SignInProviders().Map(routes);
        new SmsGateway().Map(routes);
        routes.MapStore(new StoreLedger(Path.Combine(folder, "store.json")));
    }
}
