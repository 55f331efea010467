/*
 * Serves as both the provider and the one logger for all categories, so their entries share a
 * single queue in order of arrival.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Velmar.Server.Tests;

/// <summary>What a server wrote to its log, kept for a test to read.</summary>
internal sealed class LogLines : ILoggerProvider, ILogger
{
    /// <summary>
    /// Server threads may write while a test reads, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<Line> lines = new();

    /// <summary>
    /// Each read copies the queue, so a list already taken does not grow.
    /// </summary>
    public IReadOnlyList<Line> Lines => [.. lines];

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter) => lines.Enqueue(new(logLevel, formatter(state, exception), exception));

    public void Clear() => lines.Clear();

    public void Dispose() { }

    public sealed record Line(LogLevel Level, string Text, Exception? Error);
}
