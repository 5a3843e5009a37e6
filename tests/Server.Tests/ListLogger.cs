/*
 * Collects formatted log messages in memory so that a test can count and match them; one lock
 * guards the list, since a server may log from several threads.
 */
using Microsoft.Extensions.Logging;

namespace Countersteer.Server.Tests;

/// <summary>Keeps the server's log lines, as they would be written.</summary>
public sealed class ListLogger : ILogger
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines
    {
        get
        {
            // Returns a copy, so a caller can enumerate it while further lines are being added.
            lock (lines)
                return [.. lines];
        }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (lines)
            lines.Add(formatter(state, exception));
    }
}
