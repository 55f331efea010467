/*
 * Fetches the text held for a phone number over HTTP on a background task, and turns an error
 * status, a failed request or a cancellation into null.
 */
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>Reads what the sandbox's SMS gateway holds for a number.</summary>
internal static class SandboxPhone
{
    /// <returns>Null when there is no message, or no sandbox.</returns>
    public static Task<string?> LatestMessage(string phone)
    {
        // Both are read before Task.Run, so the background work keeps the pair that was current at
        // the call.
        var (app, server) = (App.Current, ServerConnection.Current);
        return app.Track(Task.Run(async () =>
        {
            try
            {
                // Escaping keeps a leading plus sign, which a query string may otherwise read as a
                // space.
                var inbox = $"{Api.SandboxPath}/sms/inbox?number={Uri.EscapeDataString(phone)}";
                using var answer = await server.Http.GetAsync(new Uri(await server.Address, inbox));
                return answer.IsSuccessStatusCode ? await answer.Content.ReadAsStringAsync() : null;
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
            {
                app.Log.LogWarning("The sandbox's messages could not be read: {Reason}", error.Message);
                return null;
            }
        }));
    }
}
