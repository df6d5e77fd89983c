namespace Veilmoore.Engine;

/// <summary>Where log lines end up. A handler may keep the one it replaces and pass lines on to it.</summary>
public interface ILogHandler
{
    void LogFormat(LogType logType, object? context, string format, params object?[] args);

    void LogException(Exception exception, object? context);
}
