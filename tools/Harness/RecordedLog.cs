/*
 * Turns each log call into a level and a finished text in one queue, which the properties filter
 * afresh whenever they are enumerated.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Countersteer.Harness;

/// <summary>Keeps what the game logs, for a test to read.</summary>
public sealed class RecordedLog : ILogger
{
    /// <summary>
    /// Append-only and in logging order: RandomPlayer uses its count of errors already seen as an
    /// index into them.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> entries = new();

    public IEnumerable<string> Lines => entries.Select(static entry => entry.Text);

    /// <summary>The warnings and errors.</summary>
    public IEnumerable<string> Problems => entries.Where(static entry => entry.Level >= LogLevel.Warning).Select(static entry => entry.Text);

    /// <summary>The errors alone.</summary>
    public IEnumerable<string> Errors => entries.Where(static entry => entry.Level >= LogLevel.Error).Select(static entry => entry.Text);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// Formats at once, so later changes to the state don't alter the text; an exception survives
    /// only as far as the formatter writes it.
    /// </summary>
    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        entries.Enqueue((logLevel, formatter(state, exception)));
}
