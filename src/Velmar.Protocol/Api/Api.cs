using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmar.Protocol;

/// <summary>How requests travel: each is posted as JSON to the route of its type.</summary>
public static class Api
{
    /// <summary>Where the stand-ins for outside services answer, on a server that runs them.</summary>
    public const string SandboxPath = "/sandbox";
    public const string HealthPath = "/health";
    public const string RequestPath = "/api/";

    /// <summary>Strict, so that no handler meets a missing value or a null that its request does not declare.</summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,

        // Records travel as texts, and would grow by half if each quote were escaped as for a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string RouteOf(Type request) => RequestPath + request.Name;
}
