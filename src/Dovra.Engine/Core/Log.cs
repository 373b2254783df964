namespace Dovra.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception error) => Written?.Invoke(new(LogLevel.Exception, error.ToString()));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
