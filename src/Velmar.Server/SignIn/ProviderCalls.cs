/*
 * Sends a request to a sign-in provider and reads the JSON answer. AskProvider tells two kinds of
 * failure apart: a 4xx status or a JSON null counts as not vouched for, while a 5xx status, a
 * timeout, a broken connection or malformed JSON becomes Unreachable.
 */
using System.Net.Http.Json;
using System.Text.Json;

namespace Velmar.Server;

/// <summary>Asks a sign-in provider, and turns every way in which that can fail into a refusal.</summary>
internal static class ProviderCalls
{
    public static RefusalException NotVouchedFor() => new(ErrorCode.Forbidden, "The sign-in could not be verified.");

    public static RefusalException NotSetUp() => new(ErrorCode.NotFound, "This server does not offer that sign-in.");

    public static async Task<T> AskProvider<T>(this OutsideServices outside, HttpRequestMessage question)
    {
        try
        {
            using var answer = await outside.Http.SendAsync(question);
            if ((int)answer.StatusCode is >= 400 and < 500)
            {
                throw NotVouchedFor();
            }

            return await answer.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>() ?? throw NotVouchedFor();
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException)
        {
            throw new RefusalException(ErrorCode.Unreachable, "The sign-in service cannot be reached.");
        }
        finally
        {
            // The request is disposed even on failure, so a caller must pass a new one for each
            // call.
            question.Dispose();
        }
    }
}
