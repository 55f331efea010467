using System.Collections;
using System.Text.Json;

namespace Velmar.Sandbox;

/// <summary>What a stand-in keeps across restarts. It is replaced whole or not at all.</summary>
internal sealed class JsonFile<T>(string path)
    where T : new()
{
    // It lies in the server's folder beside the database, and like it is for the user that runs the server alone.
    private static readonly FileStreamOptions Drafting = OperatingSystem.IsWindows()
        ? new() { Mode = FileMode.Create, Access = FileAccess.Write }
        : new()
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        };

    /// <summary>A damaged file is set aside, and the stand-in starts afresh.</summary>
    public T Read()
    {
        try
        {
            var content = File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path)) : new();
            var entries = content is IDictionary keyed ? keyed.Values : content as IEnumerable;
            return content is null || entries?.Cast<object?>().Contains(null) == true
                ? throw new JsonException()
                : content;
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            return new();
        }
    }

    public void Write(T content)
    {
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = new FileStream(draft, Drafting))
        {
            JsonSerializer.Serialize(file, content);
        }

        File.Move(draft, path, overwrite: true);
    }
}
