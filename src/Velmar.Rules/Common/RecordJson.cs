using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Velmar.Rules;

/// <summary>The JSON forms in which the game's records are stored and sent.</summary>
public static class RecordJson
{
    /// <summary>
    /// The form of saved records and content: fields only, in declaration order, enumerations as integers, an absent
    /// text as an empty one. A missing or null key keeps the value of a fresh record.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
    };

    /// <summary>The form of the other local files: public fields and properties, null for what is absent.</summary>
    public static JsonSerializerOptions General { get; } = new() { IncludeFields = true, Encoder = Options.Encoder };

    internal static JsonSerializerOptions Indented { get; } = new(Options) { WriteIndented = true };

    private static JsonSerializerOptions WithoutHoles { get; } = new(Options)
    {
        RespectNullableAnnotations = true,
        TypeInfoResolver = Options.TypeInfoResolver!.WithAddedModifier(RefuseNullEntries),
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => Read<T>(json, Options);

    /// <summary>Reads what <see cref="Write"/> wrote. A null where it writes none is damage, not a default.</summary>
    /// <inheritdoc cref="Read{T}(string)"/>
    public static T ReadWhole<T>(string json) => Read<T>(json, WithoutHoles);

    private static T Read<T>(string json, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type is { Kind: JsonTypeInfoKind.Enumerable, ElementType.IsValueType: false })
        {
            type.OnDeserialized = list =>
            {
                if (((IEnumerable)list).Cast<object?>().Contains(null))
                {
                    throw new JsonException("A list has a hole in it.");
                }
            };
        }
    }

    private static void KeepFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo)
            {
                type.Properties.Remove(member);
            }
            else if (!member.PropertyType.IsValueType)
            {
                ReplaceNulls(member);
            }
        }
    }

    private static void ReplaceNulls(JsonPropertyInfo member)
    {
        if (member.Get is { } get && member.PropertyType == typeof(string))
        {
            member.Get = record => get(record) ?? "";
        }

        if (member.Set is { } set)
        {
            member.Set = (record, value) =>
            {
                if (value is not null)
                {
                    set(record, value);
                }
            };
        }
    }
}
