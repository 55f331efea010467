using System.Net.Http.Json;
using Velmar.Protocol;

namespace Velmar.DevTools;

/// <summary>Talks to a server without a game around it.</summary>
internal static class ApiCalls
{
    /// <exception cref="HttpRequestException">The request was refused, or got no answer.</exception>
    public static async Task<T> Ask<T>(this HttpClient http, string? token, IRequest<T> request)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, Api.RouteOf(request.GetType()));
        message.Content = JsonContent.Create(request, request.GetType(), options: Api.Json);
        message.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var answer = await http.SendAsync(message);
        return (await answer.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>(Api.Json))!;
    }

    public static Task<LoginResult> NewGuest(this HttpClient http) =>
        http.Ask(null, new LoginWithDevice($"{Guid.NewGuid():N}", CreateAccount: true));
}
