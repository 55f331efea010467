/*
 * Appends entries at Information level or above to a text file that is opened and closed for each
 * entry. Log builds the line first, then calls TryAppend under the lock, which also guards Path
 * and the size check. If that write fails with a file error, Log switches to a new temporary
 * folder and tries once more; a second failure drops the entry.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Velmar.Desktop;

/// <summary>
/// The developer log: "game.log" in the data folder, or in the temporary folder if that cannot be written.
/// </summary>
internal sealed class FileLog(string folder) : ILogger
{
    private const long LargestBytes = 1 << 20;

    private readonly Lock gate = new();

    public string Path { get; private set; } = System.IO.Path.GetFullPath(System.IO.Path.Join(folder, "game.log"));

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var entry = string.Create(
            CultureInfo.InvariantCulture, $"{DateTime.UtcNow:u} {logLevel}: {formatter(state, exception)} {exception}");
        lock (gate)
        {
            if (!TryAppend(entry))
            {
                // Path keeps the new place, so later entries go straight there.
                Path = System.IO.Path.Join(Directory.CreateTempSubdirectory("velmar-quenta-").FullName, "game.log");
                TryAppend(entry);
            }
        }
    }

    private bool TryAppend(string entry)
    {
        try
        {
            var file = new FileInfo(Path);
            file.Directory!.Create();
            // Checked before the append, so one entry may carry the file past 1,048,576 bytes; the
            // next one moves it over the previous ".old".
            if (file is { Exists: true, Length: > LargestBytes })
            {
                file.MoveTo(Path + ".old", overwrite: true);
            }

            // Without an exception the entry ends in a space, trimmed here.
            File.AppendAllLines(Path, [entry.TrimEnd()]);
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return false;
        }
    }
}
