using System.Net.Http.Json;
using System.Text.RegularExpressions;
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

    /// <summary>Makes a guest with a contest account, whose token the client carries from then on.</summary>
    /// <returns>The guest's own token.</returns>
    public static async Task<string> SignUpForEarn(this HttpClient http, string phone)
    {
        var login = (await http.NewGuest()).Token;
        await http.Ask(login, new SendCode(phone));
        var code = Regex.Match(await http.GetStringAsync($"/sandbox/sms/inbox?number={phone}"), @"\d{4}").Value;
        http.DefaultRequestHeaders.Add(EarnHeaders.Token, (await http.Ask(login, new VerifyCode(phone, code))).Token);
        await http.Ask(login, new CreateAccount("Asha Verma", "asha@example.com", "Female"));
        return login;
    }
}
