using System.Text.Json;

namespace Velmar.Server;

/// <summary>Connects request types to the services that answer them. What is not mapped here cannot be asked.</summary>
internal static class ApiRoutes
{
    public const string LoginLimit = "login";

    /// <summary>Maps a request of a logged-in player. The handler is given the player's id, from their token.</summary>
    public static void Answer<TService, TRequest, TAnswer>(
        this IEndpointRouteBuilder routes, Func<TService, string, TRequest, Task<TAnswer>> handle)
        where TService : notnull
        where TRequest : IRequest<TAnswer> =>
        routes.MapRequest((HttpContext http, TRequest request) =>
            handle(http.RequestServices.GetRequiredService<TService>(), http.User.PlayerId(), request));

    /// <summary>Maps a request that needs no token, under the limit on logins.</summary>
    public static void AnswerAnyone<TService, TRequest, TAnswer>(
        this IEndpointRouteBuilder routes, Func<TService, TRequest, Task<TAnswer>> handle)
        where TService : notnull
        where TRequest : IRequest<TAnswer> =>
        routes.MapRequest((HttpContext http, TRequest request) =>
                handle(http.RequestServices.GetRequiredService<TService>(), request))
            .AllowAnonymous()
            .RequireRateLimiting(LoginLimit);

    public static IEndpointConventionBuilder MapRequest<TRequest, TAnswer>(
        this IEndpointRouteBuilder routes, Func<HttpContext, TRequest, Task<TAnswer>> handle)
        where TRequest : IRequest<TAnswer> =>
        routes.MapPost(Api.RouteOf(typeof(TRequest)), async http =>
        {
            try
            {
                await http.Response.WriteAsJsonAsync(await handle(http, await Read<TRequest>(http)), Api.Json);
            }
            catch (RefusalException refusal)
            {
                await Refuse(http, refusal);
            }
        });

    /// <summary>Answers a game of another version in words, so it does not take the server for unreachable.</summary>
    public static void RefuseUnknownRequests(this IEndpointRouteBuilder routes) => routes.MapPost(
        Api.RequestPath + "{name}",
        http => Refuse(http, new(ErrorCode.NotFound, "This server does not know that request.")));

    public static Task Refuse(HttpContext http, RefusalException refusal)
    {
        http.Response.StatusCode = refusal.StatusCode;
        return http.Response.WriteAsJsonAsync(refusal.Error, Api.Json);
    }

    private static async Task<TRequest> Read<TRequest>(HttpContext http)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<TRequest>(http.Request.Body, Api.Json, http.RequestAborted)
                ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or BadHttpRequestException)
        {
            throw new RefusalException(ErrorCode.InvalidRequest, "The request is malformed or too large.");
        }
    }
}
