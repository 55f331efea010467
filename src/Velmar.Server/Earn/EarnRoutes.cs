namespace Velmar.Server;

/// <summary>Maps the requests that need a contest account.</summary>
internal static class EarnRoutes
{
    /// <summary>The handler is told whose account it is by the tokens, never by the request.</summary>
    public static void AnswerHolder<TService, TRequest, TAnswer>(
        this IEndpointRouteBuilder routes, Func<TService, EarnCaller, TRequest, Task<TAnswer>> handle)
        where TService : notnull
        where TRequest : IEarnRequest<TAnswer> =>
        routes.MapRequest(async (HttpContext http, TRequest request) =>
        {
            var services = http.RequestServices;
            var caller = await services.GetRequiredService<EarnTokens>().Check(http.User.PlayerId(), http.EarnToken());
            return await handle(services.GetRequiredService<TService>(), caller, request);
        });

    public static string EarnToken(this HttpContext http) => http.Request.Headers[EarnHeaders.Token].ToString();
}
