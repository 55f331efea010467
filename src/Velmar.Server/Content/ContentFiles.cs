using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmar.Server;

/// <summary>Reads the files of <c>content/</c>, which are built into the server. A mistyped key is an error.</summary>
internal static class ContentFiles
{
    private static readonly JsonSerializerOptions RecordForm = new(RecordJson.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private static readonly JsonSerializerOptions PlainForm = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Reads a file that is in the form the game stores its records in.</summary>
    public static T ReadRecord<T>(string path) => Read<T>(path, RecordForm);

    public static T Read<T>(string path) => Read<T>(path, PlainForm);

    private static T Read<T>(string path, JsonSerializerOptions form)
    {
        using var file = typeof(ContentFiles).Assembly.GetManifestResourceStream($"content/{path}")
            ?? throw new InvalidDataException($"content/{path} is missing.");
        try
        {
            return JsonSerializer.Deserialize<T>(file, form) ?? throw new JsonException("The file holds null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"content/{path}: {error.Message}", error);
        }
    }
}
