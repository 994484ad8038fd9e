namespace Lillyhop.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A fault of the game itself: it fails tests and tools.</summary>
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Writes to the current stage's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception fault) => Error(fault.ToString());

    /// <summary>Runs a callback; if it throws, the fault is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
        {
            Guard(static action => action(), callback);
        }
    }

    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault) when (argument is not LogEntry)
        {
            Error(fault);
        }
    }

    private static void Write(LogLevel level, string message) => Stage.Current.Logged.Raise(new LogEntry(level, message));
}
