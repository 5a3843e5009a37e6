/*
 * Sends warnings and worse to standard error with their level and exception, and information to
 * standard output as bare text; anything lower is dropped.
 */
using Microsoft.Extensions.Logging;

namespace Countersteer.Desktop;

/// <summary>Writes the game's log to the terminal.</summary>
internal sealed class ConsoleLog : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = formatter(state, exception);
        // Without an exception the line would end in a space, which the trim removes.
        if (logLevel >= LogLevel.Warning)
            Console.Error.WriteLine($"{logLevel}: {line} {exception}".TrimEnd());
        else if (IsEnabled(logLevel))
            Console.WriteLine(line);
    }
}
