using System.Text.Json;

namespace Velmar.Sandbox;

/// <summary>What a stand-in keeps across restarts. It is replaced whole or not at all.</summary>
internal sealed class JsonFile<T>(string path)
    where T : new()
{
    public T Read() => File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path)) ?? new() : new();

    public void Write(T content)
    {
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(draft, JsonSerializer.Serialize(content));
        File.Move(draft, path, overwrite: true);
    }
}
