namespace Velmar.DevTools;

/// <summary>A new, empty folder that is deleted with everything in it.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velmar-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
