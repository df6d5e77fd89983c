namespace Veilmoore.Engine;

/// <summary>Writes to the current run's log handler.</summary>
public static class Log
{
    [ThreadStatic]
    private static List<LogEntry>? held;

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

    /// <summary>
    /// Runs work on this thread with what it logs kept back rather than written, so that work done aside can have its
    /// messages told later, on the main thread, by <see cref="Tell"/>.
    /// </summary>
    public static IReadOnlyList<LogEntry> Hold(Action work)
    {
        var outer = held;
        held = [];
        try
        {
            work();
            return held;
        }
        finally
        {
            held = outer;
        }
    }

    /// <summary>Writes what was held back, in its order.</summary>
    public static void Tell(IEnumerable<LogEntry> entries)
    {
        foreach (var entry in entries)
        {
            Write(entry.Type, entry.Message);
        }
    }

    private static void Write(LogType type, string message)
    {
        if (held is { } kept)
        {
            kept.Add(new(type, message));
            return;
        }

        Run.Current.Logged.Invoke(new LogEntry(type, message));
        Handler.LogFormat(type, null, "{0}", message);
    }
}
