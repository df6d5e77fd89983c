using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Turns logged errors into non-fatal crash reports, passes exceptions on, and drops every other line.</summary>
public sealed class CorvantaGamesUnityLogHandler : ILogHandler
{
    private readonly ILogHandler defaultUnityLogHandler = Log.Handler;

    /// <summary>Installs the new handler in front of the current one.</summary>
    public CorvantaGamesUnityLogHandler() => Log.Handler = this;

    public static bool LogToCrashlytics
    {
        get => Run.State<Switch>().isOn;
        set => Run.State<Switch>().isOn = value;
    }

    public void LogFormat(LogType logType, object? context, string format, params object?[] args)
    {
        if (logType == LogType.Error && LogToCrashlytics)
        {
            var message = string.Format(CultureInfo.InvariantCulture, format, args);
            PlatformServices.Current.CrashReports.LogException(new CorvantaGamesUnityLogErrorException(message));
        }
    }

    public void LogException(Exception exception, object? context) => defaultUnityLogHandler.LogException(exception, context);

    private sealed class Switch
    {
        public bool isOn = true;
    }
}
