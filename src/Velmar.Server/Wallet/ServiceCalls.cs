using System.Net;
using System.Text.Json;

namespace Velmar.Server;

/// <summary>What an outside service answered.</summary>
internal sealed record ServiceAnswer(HttpStatusCode Status, string Body)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public bool Succeeded => Status is >= HttpStatusCode.OK and < HttpStatusCode.Ambiguous;

    /// <returns>Null when the text is not such a record.</returns>
    public static T? Parse<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="Parse"/>
    public T? As<T>()
        where T : class => Parse<T>(Body);
}

/// <summary>
/// Calls the wallet's outside services. Their addresses, headers and bodies hold keys and personal numbers, so only the
/// name of a step and the kind of its failure reach the log.
/// </summary>
internal sealed class ServiceCalls(OutsideServices outside, ILogger<ServiceCalls> log)
{
    /// <param name="address">Null for a service that is neither configured nor stood in for.</param>
    /// <param name="body">With one, the request is a POST.</param>
    /// <returns>Null when no answer came.</returns>
    public async Task<ServiceAnswer?> Send(
        string step, string? address, HttpContent? body, params (string Name, string Value)[] headers)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            log.LogError("Error: {Step} has no address in the settings.", step);
            return null;
        }

        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, uri);
        request.Content = body;
        foreach (var (name, value) in headers)
        {
            request.Headers.TryAddWithoutValidation(name, value);
        }

        try
        {
            using var response = await outside.Http.SendAsync(request);
            var answer = new ServiceAnswer(response.StatusCode, await response.Content.ReadAsStringAsync());
            if (!answer.Succeeded)
            {
                log.LogWarning("Error: {Step} was answered with {Status}.", step, answer.Status);
            }

            return answer;
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            log.LogWarning("Error: {Step} got no answer ({Failure}).", step, error.GetType().Name);
            return null;
        }
    }
}
