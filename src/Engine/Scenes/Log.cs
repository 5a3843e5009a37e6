using Microsoft.Extensions.Logging;

namespace Countersteer.Engine.Scenes;

/// <summary>The running world's log. Safe from any thread, and silent when no world runs.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        World.Running?.Logger.Log(level, default, message, exception, static (text, _) => text);
}
