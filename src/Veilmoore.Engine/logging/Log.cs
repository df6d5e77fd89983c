namespace Veilmoore.Engine;

/// <summary>Writes to the current run's log handler.</summary>
public static class Log
{
    public static ILogHandler Handler
    {
        get => Run.Current.LogHandler;
        set => Run.Current.LogHandler = value;
    }

    public static void Info(string message) => Write(LogType.Info, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message) => Write(LogType.Error, message);

    public static void Exception(Exception exception)
    {
        Run.Current.Logged.Invoke(new LogEntry(LogType.Exception, exception.ToString()));
        Handler.LogException(exception, null);
    }

    /// <summary>Runs one callback so that its fault is logged and the loop goes on.</summary>
    internal static void Guard(Action callback) => Guard(callback, static action => action());

    internal static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogType type, string message)
    {
        Run.Current.Logged.Invoke(new LogEntry(type, message));
        Handler.LogFormat(type, null, "{0}", message);
    }
}
