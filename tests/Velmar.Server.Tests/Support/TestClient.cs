using System.Net.Http.Json;
using System.Text.Json;

namespace Velmar.Server.Tests;

/// <summary>A player as the server sees one: requests over HTTP, with whatever headers the test gives them.</summary>
/// <param name="address">Another server on the same database, to send to in place of the test's own.</param>
internal sealed class TestClient(TestServer server, Uri? address = null)
{
    public string PlayerId { get; set; } = "";

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>The same player, logged in as before, sending to the server's twin (see <see cref="TestServer.Twin"/>).</summary>
    public TestClient At(TestServer other)
    {
        var twin = new TestClient(server, other.Address) { PlayerId = PlayerId };
        foreach (var (name, value) in Headers)
        {
            twin.Headers[name] = value;
        }

        return twin;
    }

    /// <summary>Sends a request that must succeed.</summary>
    public async Task<T> Ask<T>(IRequest<T> request)
    {
        var reply = await Try(request);
        Assert.Null(reply.Error);
        return reply.Value!;
    }

    /// <summary>Sends a request that must fail, and tells why it did.</summary>
    public async Task<ApiError> Refusal<T>(IRequest<T> request) => Assert.IsType<ApiError>((await Try(request)).Error);

    public Task<Reply<T>> Try<T>(IRequest<T> request) =>
        Post<T>(request.GetType(), JsonSerializer.Serialize(request, request.GetType(), Api.Json));

    /// <summary>Posts any text to a request's route.</summary>
    public async Task<Reply<T>> Post<T>(Type request, string body)
    {
        var route = new Uri(address ?? server.Address, Api.RouteOf(request));
        using var message = new HttpRequestMessage(HttpMethod.Post, route);
        message.Content = new StringContent(body);
        foreach (var (name, value) in Headers)
        {
            message.Headers.Add(name, value);
        }

        using var answer = await server.Http.SendAsync(message);
        Assert.False(
            answer.StatusCode == System.Net.HttpStatusCode.InternalServerError, $"{request.Name} broke the server.");
        return answer.IsSuccessStatusCode
            ? new(await answer.Content.ReadFromJsonAsync<T>(Api.Json), null)
            : new(default, await answer.Content.ReadFromJsonAsync<ApiError>(Api.Json));
    }
}
