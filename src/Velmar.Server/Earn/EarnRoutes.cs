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
            await handle(http.RequestServices.GetRequiredService<TService>(), await http.Holder(), request));

    public static Task<EarnCaller> Holder(this HttpContext http) =>
        http.RequestServices.GetRequiredService<EarnTokens>().Check(http.User.PlayerId(), http.EarnToken());

    public static string EarnToken(this HttpContext http) => http.Request.Headers[EarnHeaders.Token].ToString();
}
