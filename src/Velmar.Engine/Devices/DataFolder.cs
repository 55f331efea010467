using System.Collections.Concurrent;
using System.Text;

namespace Velmar.Engine;

/// <summary>
/// The folder of a player's files. A file is replaced whole or not at all, and no path leads out of the folder. Paths
/// are relative, with or without a leading slash.
/// </summary>
public sealed class DataFolder(string root)
{
    private readonly Lock disk = new();
    private readonly Lock queue = new();
    private readonly Dictionary<string, byte[]> unwritten = [];
    private Task writer = Task.CompletedTask;

    /// <summary>Raised, on any thread, with the path of a file that <see cref="WriteLater"/> could not write.</summary>
    public event Action<string, Exception>? WriteFailed;

    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>The files that were found damaged, until someone has told the player of them.</summary>
    public ConcurrentQueue<string> Damaged { get; } = new();

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <exception cref="IOException">The path is malformed or leads out of the folder.</exception>
    public string Resolve(string path)
    {
        var full = path.Contains('\0') ? "" : Path.GetFullPath(Path.Join(Root, path));
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new IOException("The path leads out of the data folder.");
    }

    public bool Exists(string path) => Unwritten(Resolve(path)) is not null || File.Exists(Resolve(path));

    /// <summary>The file's content, or null when there is no such file.</summary>
    public byte[]? ReadBytes(string path)
    {
        var full = Resolve(path);
        return Unwritten(full) ?? (File.Exists(full) ? File.ReadAllBytes(full) : null);
    }

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>For a file that the game can do without: one that cannot be read counts as missing.</summary>
    public string? TryReadText(string path)
    {
        try
        {
            return ReadText(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Replaces a file and returns once it is on the disk.</summary>
    public void Write(string path, byte[] content) => Supersede(path, full => Replace(full, content));

    /// <inheritdoc cref="Write(string, byte[])"/>
    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file without making the frame wait. Reads see the new content at once.</summary>
    public void WriteLater(string path, string text)
    {
        var full = Resolve(path);
        lock (queue)
        {
            unwritten[full] = Encoding.UTF8.GetBytes(text);
            writer = writer.ContinueWith(_ => WritePending(full), TaskScheduler.Default);
        }
    }

    public void Delete(string path) => Supersede(path, full =>
    {
        if (File.Exists(full))
        {
            File.Delete(full);
        }
    });

    /// <summary>
    /// Moves a file that cannot be understood out of the way, so that the next save does not destroy it.
    /// </summary>
    public void SetAside(string path) => Supersede(path, full =>
    {
        if (File.Exists(full))
        {
            Damaged.Enqueue(full);
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{full}.damaged-{number}");
            File.Move(full, names.First(name => !File.Exists(name)));
        }
    });

    /// <summary>Waits until every <see cref="WriteLater"/> has been tried.</summary>
    public void Flush()
    {
        Task last;
        lock (queue)
        {
            last = writer;
        }

        last.Wait();
    }

    private static void Replace(string full, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var temporary = full + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, full, overwrite: true);
    }

    private byte[]? Unwritten(string full)
    {
        lock (queue)
        {
            return unwritten.GetValueOrDefault(full);
        }
    }

    private void Supersede(string path, Action<string> change)
    {
        var full = Resolve(path);
        lock (disk)
        {
            lock (queue)
            {
                unwritten.Remove(full);
            }

            change(full);
        }
    }

    // Content that could not be written stays readable from memory, so the game goes on with what the player did.
    private void WritePending(string full)
    {
        lock (disk)
        {
            if (Unwritten(full) is not { } content)
            {
                return;
            }

            try
            {
                Replace(full, content);
            }
            catch (Exception error) when (IsFileError(error))
            {
                WriteFailed?.Invoke(full, error);
                return;
            }

            lock (queue)
            {
                if (unwritten.GetValueOrDefault(full) == content)
                {
                    unwritten.Remove(full);
                }
            }
        }
    }
}
