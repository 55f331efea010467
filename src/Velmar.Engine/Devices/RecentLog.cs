using Microsoft.Extensions.Logging;

namespace Velmar.Engine;

/// <summary>Passes a log on, and keeps its last lines for showing on the screen.</summary>
public sealed class RecentLog(ILogger log) : ILogger
{
    private const int Kept = 8;

    private readonly Lock gate = new();

    /// <summary>Oldest first. Each new line makes it another list, so that a reader can tell a change.</summary>
    public IReadOnlyList<string> Lines { get; private set; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => log.BeginScope(state);

    public bool IsEnabled(LogLevel logLevel) => log.IsEnabled(logLevel);

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        log.Log(logLevel, eventId, state, exception, formatter);
        lock (gate)
        {
            Lines = [.. Lines.TakeLast(Kept - 1), formatter(state, exception)];
        }
    }
}
