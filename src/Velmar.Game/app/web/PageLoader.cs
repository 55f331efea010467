/*
 * Fetches one page per call: Load checks the address, sends a GET or a form POST, and turns the
 * reply into a PageAnswer. A redirect is handed back, not followed, so the caller sees each
 * address before it loads and has to limit the hops itself. The failures caught here come back as
 * an empty answer. A single HttpClient serves the loader until Dispose, so cookies set on one hop
 * go along with the next.
 */
using System.Net;
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>What a request for a page led to: its text, a further request, or, when it failed, neither.</summary>
internal sealed record PageAnswer(string? Html = null, PageRequest? Redirect = null);

/// <summary>
/// Fetches pages one hop at a time, with cookies of its own. An address can hold a payment's secrets, and is never
/// logged.
/// </summary>
internal sealed class PageLoader(Task<Uri> ownServer, ILogger log) : IDisposable
{
    /// <summary>
    /// 1,048,576 bytes; a longer body makes the request throw, which ends as an empty answer.
    /// </summary>
    private const int LargestPage = 1 << 20;

    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(20),
        MaxResponseContentBufferSize = LargestPage,
    };

    public async Task<PageAnswer> Load(PageRequest request)
    {
        // The closing slash matters: without it IsBaseOf would compare from the parent path and
        // accept the sandbox's siblings as well.
        var sandbox = new Uri(await ownServer, Api.SandboxPath + "/");
        if (request.Address.Scheme != Uri.UriSchemeHttps && !sandbox.IsBaseOf(request.Address))
        {
            log.LogWarning("A page was refused: it is neither secure nor the sandbox's.");
            return new();
        }

        try
        {
            var method = request.Form is null ? HttpMethod.Get : HttpMethod.Post;
            using var message = new HttpRequestMessage(method, request.Address);
            message.Content = request.Form is null ? null : new FormUrlEncodedContent(request.Form);
            using var answer = await http.SendAsync(message);
            // Statuses 300 to 399. One without a Location falls through to
            // EnsureSuccessStatusCode, which throws for it.
            if (answer.StatusCode is >= HttpStatusCode.Ambiguous and < HttpStatusCode.BadRequest
                && answer.Headers.Location is { } next)
            {
                // Only 307 and 308 repeat the form; after a 302, for example, the next request is
                // a plain GET.
                var postsAgain =
                    answer.StatusCode is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
                return new(Redirect: new(new Uri(request.Address, next), postsAgain ? request.Form : null));
            }

            return new(await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or InvalidOperationException
                or UriFormatException)
        {
            log.LogWarning("A page did not load: {Failure}", error.GetType().Name);
            return new();
        }
    }

    public void Dispose() => http.Dispose();
}
