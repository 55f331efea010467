using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>
/// Talks to the sandbox in the place of a phone, a bank's app or a store. A request never throws: one that fails is
/// logged, and answers null or false.
/// </summary>
internal sealed class SandboxClient(App app)
{
    /// <param name="absent">The answer of a server that has no such page, or no sandbox.</param>
    public Task<T?> Ask<T>(HttpMethod method, string path, HttpContent? body = null, T? absent = default) =>
        Send(method, At(path), body, async answer => answer.StatusCode == HttpStatusCode.NotFound
            ? absent
            : await answer.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>());

    public Task<string?> ReadText(string path) =>
        Send(HttpMethod.Get, At(path), body: null, async answer =>
            answer.IsSuccessStatusCode ? await answer.Content.ReadAsStringAsync() : null);

    /// <param name="locate">Makes the form's address from the server's.</param>
    /// <returns>Whether the form was accepted.</returns>
    public Task<bool> Post(Func<Uri, Uri> locate, params KeyValuePair<string, string>[] form) =>
        Send(HttpMethod.Post, locate, new FormUrlEncodedContent(form), answer =>
            Task.FromResult(answer.IsSuccessStatusCode));

    private static Func<Uri, Uri> At(string path) => server => new Uri(server, $"{Api.SandboxPath}/{path}");

    private Task<T?> Send<T>(
        HttpMethod method, Func<Uri, Uri> locate, HttpContent? body, Func<HttpResponseMessage, Task<T?>> read)
    {
        var server = app.Get<ServerConnection>();
        return app.Track(Task.Run(async () =>
        {
            try
            {
                using var request = new HttpRequestMessage(method, locate(await server.Address)) { Content = body };
                using var answer = await server.Http.SendAsync(request);
                return await read(answer);
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException
                or IOException or ObjectDisposedException)
            {
                // The error's message can hold the address, and with it a payment's link.
                app.Log.LogWarning("The sandbox gave no answer: {Failure}", error.GetType().Name);
                return default;
            }
        }));
    }
}
