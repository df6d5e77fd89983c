using System.Globalization;

namespace Veilmoore.Engine;

/// <summary>The first handler of every run: errors and exceptions go to standard error.</summary>
internal sealed class ConsoleLogHandler : ILogHandler
{
    public void LogFormat(LogType logType, object? context, string format, params object?[] args)
    {
        if (logType >= LogType.Error)
        {
            Console.Error.WriteLine(string.Format(CultureInfo.InvariantCulture, format, args));
        }
    }

    public void LogException(Exception exception, object? context) => Console.Error.WriteLine(exception);
}
