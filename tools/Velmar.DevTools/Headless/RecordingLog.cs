using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Velmar.DevTools;

/// <summary>A developer log that a test can read, as a logger or as a provider of one for every category.</summary>
/// <remarks>The server's tests compile this file too, so it needs nothing but logging.</remarks>
internal sealed class RecordingLog : ILogger, ILoggerProvider
{
    public ConcurrentQueue<(LogLevel Level, string Text, Exception? Error)> Entries { get; } = new();

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter) =>
        Entries.Enqueue((logLevel, $"{formatter(state, exception)} {exception?.Message}".TrimEnd(), exception));

    public void Dispose() { }
}
