using System.Text.Json;

namespace Velmar.Rules;

/// <summary>Arrays stored as an object with the single key "Items".</summary>
public static class JsonHelper
{
    public static T[] FromJson<T>(string json) => RecordJson.Read<Wrapper<T>>(json).Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false) => JsonSerializer.Serialize(
        new Wrapper<T> { Items = array }, prettyPrint ? RecordJson.Indented : RecordJson.Options);

    private sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
