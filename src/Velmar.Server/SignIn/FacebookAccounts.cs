/*
 * Turns a Facebook access token into the user's id. SubjectOf sends the token to the debug address
 * along with the app's own id and secret, and accepts the answer only if it is marked valid, names
 * a user and carries the same app id. Other answers are refused.
 */
using Microsoft.AspNetCore.WebUtilities;

namespace Velmar.Server;

/// <summary>Has the provider say whose an access token is. One that was issued to another app proves nothing.</summary>
internal sealed class FacebookAccounts(OutsideServices outside, IConfiguration settings)
{
    private readonly IConfiguration facebook = settings.GetSection("Facebook");

    public async Task<string> SubjectOf(string accessToken)
    {
        var appId = facebook["AppId"] ?? "";
        var address = QueryHelpers.AddQueryString(
            outside.AddressOf(facebook["DebugTokenAddress"], "/facebook/debug_token") ?? throw ProviderCalls.NotSetUp(),
            new Dictionary<string, string?>
            {
                ["input_token"] = accessToken,
                ["access_token"] = $"{appId}|{facebook["AppSecret"]}",
            });
        var answer = await outside.AskProvider<Answer>(new(HttpMethod.Get, address));
        return answer.data is { is_valid: true, user_id.Length: > 0 } token && token.app_id == appId
            ? token.user_id
            : throw ProviderCalls.NotVouchedFor();
    }

    /// <summary>
    /// The names match the answer's JSON fields; a renamed property would stay null or false.
    /// </summary>
    private sealed record Answer(Token? data);

    private sealed record Token(bool is_valid, string? app_id, string? user_id);
}
