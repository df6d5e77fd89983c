namespace Veilmoore.Platform;

/// <summary>Receives non-fatal faults, with the context that helps to explain them.</summary>
public interface ICrashReports
{
    /// <summary>Adds a line to the trail that goes with the next report.</summary>
    void Log(string line);

    void LogException(Exception exception);

    void SetCustomKey(string key, string value);

    void SetUserId(string id);
}
