/*
 * Overwrites a file with one kind of damage, for tests that check recovery. Inflict reads the
 * present content, builds the damaged bytes from it and writes them back to the same path;
 * WithNulls rebuilds a JSON tree for the two kinds that keep part of the record.
 */
using System.Text.Json.Nodes;

namespace Velmar.Game.Tests;

/// <summary>The ways in which a file goes bad.</summary>
public enum Damage
{
    Emptied,
    Truncated,
    Junk,
    /// <summary>
    /// Still valid JSON, so it gets past the parser and fails only when it is turned into a record.
    /// </summary>
    WrongShape,
    EmptyRecord,
    /// <summary>
    /// Turns {"a":"x","n":1,"l":[1]} into {"a":null,"n":1,"l":null}.
    /// </summary>
    NullFields,
    /// <summary>
    /// Turns {"n":1,"l":[1,2]} into {"n":1,"l":[null]}; plain fields are kept.
    /// </summary>
    NullEntries,
}

internal static class Damaging
{
    public static void Inflict(this Damage damage, string path)
    {
        var content = File.ReadAllBytes(path);
        // Only a .json file is parsed, so it must be valid beforehand. For other files this is
        // null, and the two null kinds then write the word null.
        var json = path.EndsWith(".json", StringComparison.Ordinal) ? JsonNode.Parse(content) : null;
        // Truncated keeps the first half, so 9 bytes become 4. Junk has the length of the
        // original, and its fixed seed repeats the same bytes on each run.
        File.WriteAllBytes(path, damage switch
        {
            Damage.Emptied => [],
            Damage.Truncated => content[..(content.Length / 2)],
            Damage.Junk => new Random(1).GetItems<byte>([0, 7, 65, 123, 200, 255], content.Length),
            Damage.WrongShape => """[[1], {"a": true}]"""u8.ToArray(),
            Damage.EmptyRecord => json is JsonArray ? "[{}]"u8.ToArray() : "{}"u8.ToArray(),
            _ => System.Text.Encoding.UTF8.GetBytes(WithNulls(json, damage)?.ToJsonString() ?? "null"),
        });
    }

    /// <summary>Numbers stay, so that the record still looks recent and is not refused for their sake.</summary>
    private static JsonNode? WithNulls(JsonNode? node, Damage damage) => node switch
    {
        JsonObject record => new JsonObject(record.Select(field => KeyValuePair.Create(
            field.Key,
            damage == Damage.NullFields && field.Value is JsonObject or JsonArray
                ? null
                : WithNulls(field.Value, damage)))),
        JsonArray when damage == Damage.NullEntries => new JsonArray([null]),
        JsonArray list => new JsonArray([.. list.Select(entry => WithNulls(entry, damage))]),
        JsonValue value when damage == Damage.NullFields && value.TryGetValue<string>(out _) => null,
        _ => node?.DeepClone(),
    };
}
