using System.Text;
using System.Text.Json.Nodes;

namespace Velmar.Server;

/// <summary>The attribution service's address and keys, under "Attribution" in the configuration.</summary>
internal sealed class AttributionSettings
{
    public const string Section = "Attribution";

    /// <summary>The whole address, ending in "/api/s2s-post". Without one, nothing leaves the machine.</summary>
    public string? Endpoint { get; set; }

    public string ApiKey { get; set; } = "";

    public string AppToken { get; set; } = "";
}

/// <summary>Reports movements of money to the attribution service. A failed post is logged and dropped.</summary>
internal sealed class AttributionPosts(
    Ledger ledger, OutsideServices outside, IOptions<AttributionSettings> settings, ILogger<AttributionPosts> log)
{
    /// <returns>Whether the service took the post.</returns>
    public async Task<bool> Send(EarnCaller caller, string ip, PostAttribution request)
    {
        if (settings.Value is not { Endpoint.Length: > 0 } service)
        {
            return false;
        }

        var body = Body(service.AppToken, ip, request, await ledger.Read(caller.AccountId));
        using var post = new HttpRequestMessage(HttpMethod.Post, service.Endpoint)
        {
            Headers = { { "x-api-key", service.ApiKey } },
            Content = new StringContent(body, Encoding.UTF8, "application/json"),
        };
        try
        {
            using var answer = await outside.Http.SendAsync(post);
            answer.EnsureSuccessStatusCode();
            return true;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            log.LogWarning("Error: {Reason}", error.Message);
            return false;
        }
    }

    /// <summary>The service's two forms list the name and the number in opposite orders.</summary>
    private static string Body(string appToken, string ip, PostAttribution request, User user)
    {
        var body = new JsonObject
        {
            ["app_token"] = appToken,
            ["tr_id"] = request.InstallId,
            ["event_id"] = request.EventId,
            ["ip"] = ip,
            ["param1"] = request.Value,
        };
        if (request.Revenue is { } revenue)
        {
            body["customer_name"] = user.Name;
            body["param2"] = user.PhoneNumber;
            body["revenue"] = revenue;
        }
        else
        {
            body["param2"] = user.PhoneNumber;
            body["customer_name"] = user.Name;
        }

        return body.ToJsonString();
    }
}
