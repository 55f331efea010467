using System.Collections.Frozen;

namespace Velmar.Server;

/// <summary>Passes a call on to the function that some feature has added under its name.</summary>
internal sealed class FunctionsFeature : IFeature
{
    public void AddServices(IServiceCollection services) =>
        services.AddSingleton(provider => provider.GetServices<ServerFunction>()
            .ToFrozenDictionary(function => function.Name));

    public void Map(IEndpointRouteBuilder routes) =>
        routes.Answer((FrozenDictionary<string, ServerFunction> functions, string player, ExecuteFunction call) =>
            functions.TryGetValue(call.Name, out var function)
                ? function.Run(player, call.Arguments)
                : throw new RefusalException(ErrorCode.NotFound, "There is no such function."));
}
