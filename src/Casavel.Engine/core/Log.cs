namespace Casavel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Writes to the game's log. Safe on any thread, and silent when no engine is running.</summary>
public static class Log
{
    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <summary>For what should never happen: tests and the driver fail on it, whereas errors are part of normal play.</summary>
    public static void Exception(Exception exception) => Runtime.CurrentOrNull?.Log.Write(exception);

    public static void Write(LogLevel level, object? message) =>
        Runtime.CurrentOrNull?.Log.Write(level, message?.ToString() ?? "Null");
}
