using System.Reflection;

namespace Velmar.Engine;

/// <summary>
/// The game's read-only files: those built into its assemblies, under any that a content bundle brought.
/// </summary>
public sealed class Assets
{
    private readonly Dictionary<string, Func<byte[]>> files = [];

    public Assets(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var resource in assembly.GetManifestResourceNames())
            {
                files[resource.Replace('\\', '/')] = () => ReadResource(assembly, resource);
            }
        }
    }

    /// <summary>
    /// Changes whenever a file is replaced, so that whatever was made from the files can be made anew.
    /// </summary>
    public int Version { get; private set; }

    public bool Contains(string path) => files.ContainsKey(path);

    public byte[]? Read(string path) => files.GetValueOrDefault(path)?.Invoke();

    public void Override(string path, byte[] content)
    {
        files[path] = () => content;
        Version++;
    }

    private static byte[] ReadResource(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }
}
