/*
 * Pairs a message with a severity whose declared order ConsoleLogHandler compares.
 */
namespace Veilmoore.Engine;

public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogType Type, string Message);
