namespace Tarvo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One logged message; <paramref name="Exception"/> is set at the level of that name.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>With the exception's causes: a failed constructor or static field says nothing without them.</summary>
    public string StackTrace =>
        Exception?.StackTrace + (Exception?.InnerException is { } cause ? $"\nCaused by {cause}" : "");
}

/// <summary>The engine's log. Any thread may write, and listeners are called on that thread.</summary>
public static class Log
{
    /// <summary>For the game's listeners, which are dropped when the game stops.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Raised as the game stops, after its last message, for a listener that holds a file open.</summary>
    public static event Action? Closing;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs a callback, logging what it throws instead of passing it on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void DropListeners()
    {
        Closing?.Invoke();
        (Written, Closing) = (null, null);
    }

    private static void Write(LogEntry entry)
    {
        Runtime.Host.Report(entry);
        Written?.Invoke(entry);
    }
}
