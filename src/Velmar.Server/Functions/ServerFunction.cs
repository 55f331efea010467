using System.Text.Json;

namespace Velmar.Server;

/// <summary>A function that a logged-in game calls by name.</summary>
/// <param name="Run">Takes the caller's id and the arguments.</param>
internal sealed record ServerFunction(string Name, Func<string, string, Task<string>> Run);

/// <summary>Lets a feature offer functions.</summary>
internal static class ServerFunctions
{
    /// <param name="run">Returns the result as JSON text.</param>
    public static IServiceCollection AddFunction<TService, TArguments>(
        this IServiceCollection services, string name, Func<TService, string, TArguments, Task<string>> run)
        where TService : notnull =>
        services.AddSingleton(provider =>
        {
            var service = provider.GetRequiredService<TService>();
            return new ServerFunction(name, (player, arguments) => run(service, player, Read<TArguments>(arguments)));
        });

    private static T Read<T>(string arguments)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(arguments, Api.Json) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new RefusalException(ErrorCode.InvalidRequest, "The function's arguments are malformed.");
        }
    }
}
