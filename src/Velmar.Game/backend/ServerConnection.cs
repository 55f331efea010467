using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>Carries requests to the server. A request never throws: what went wrong is in its reply.</summary>
/// <param name="locate">Gives the server's address, which an embedded server only has once it has started.</param>
internal sealed class ServerConnection(App app, Func<Task<Uri>> locate) : IDisposable
{
    private static readonly ApiError Unreachable =
        new(ErrorCode.Unreachable, "The server cannot be reached. Please try again.");

    private readonly Lazy<Task<Uri>> address = new(() => Find(locate, app.Log));

    public static ServerConnection Current => App.Current.Get<ServerConnection>();

    /// <summary>The logged-in player's token. It is never stored or logged.</summary>
    public string? Token { get; set; }

    /// <summary>Whether the server answered when it was last asked, with whatever answer.</summary>
    public bool IsReachable { get; private set; } = true;

    /// <exception cref="HttpRequestException">The game's own server did not start; the message says why.</exception>
    public Task<Uri> Address => address.Value;

    /// <summary>For whatever is not one of our requests, such as the sandbox's pages. It sends no token.</summary>
    public HttpClient Http { get; } = new() { Timeout = TimeSpan.FromSeconds(20) };

    public Task<Reply<T>> Send<T>(IRequest<T> request, params (string Name, string Value)[] headers)
    {
        // The body is written now, so that the caller may go on changing the records in it.
        var message = new HttpRequestMessage(HttpMethod.Post, Api.RouteOf(request.GetType()))
        {
            Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, request.GetType(), Api.Json)),
        };
        message.Content.Headers.ContentType = new("application/json");
        message.Headers.Authorization = Token is null ? null : new("Bearer", Token);
        foreach (var (name, value) in headers)
        {
            message.Headers.TryAddWithoutValidation(name, value);
        }

        return app.Track(Task.Run(() => Exchange<T>(message, request.GetType().Name)));
    }

    /// <summary>Asks for nothing, to bring <see cref="IsReachable"/> up to date.</summary>
    public Task Knock() => Send(new GetServerTime());

    public void Dispose() => Http.Dispose();

    private static async Task<Uri> Find(Func<Task<Uri>> locate, ILogger log)
    {
        try
        {
            return await locate().ConfigureAwait(false);
        }
        catch (Exception error)
        {
            log.LogError(error, "The game's own server did not start.");
            throw new HttpRequestException(error.Message, error);
        }
    }

    private async Task<Reply<T>> Exchange<T>(HttpRequestMessage message, string name)
    {
        try
        {
            message.RequestUri = new(await Address, message.RequestUri!);
            using var answer = await Http.SendAsync(message);
            IsReachable = true;
            if (answer.IsSuccessStatusCode)
            {
                return new(await answer.Content.ReadFromJsonAsync<T>(Api.Json), null);
            }

            var error = await answer.Content.ReadFromJsonAsync<ApiError>(Api.Json) ?? Unreachable;
            app.Log.LogInformation("{Request} was refused: {Code}", name, error.Code);
            return new(default, error);
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or JsonException or IOException
                or ObjectDisposedException)
        {
            IsReachable = false;
            app.Log.LogWarning("{Request} got no answer: {Reason}", name, error.Message);
            return new(default, Unreachable);
        }
        finally
        {
            message.Dispose();
        }
    }
}
