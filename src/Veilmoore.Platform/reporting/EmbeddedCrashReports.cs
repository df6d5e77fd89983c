/*
 * Gathers log lines, keys and a user id in memory, and writes them out only when LogException
 * appends a record. A report clears none of them, so consecutive reports can repeat the same
 * lines.
 */
using Newtonsoft.Json.Linq;

namespace Veilmoore.Platform;

/// <summary>Writes crash reports to a journal in the data folder. Nothing is sent anywhere.</summary>
public sealed class EmbeddedCrashReports(JsonLinesFile journal) : ICrashReports
{
    private const int TrailLength = 20;
    private const int MaxMessageLength = 4000;

    private readonly Queue<string> trail = new();
    private readonly JObject keys = [];
    private string? userId;

    public void Log(string line)
    {
        trail.Enqueue(line);
        // The 21st line pushes out the oldest, so the trail keeps the last 20.
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }

    public void LogException(Exception exception) => journal.Append(new()
    {
        ["user"] = userId,
        ["type"] = exception.GetType().Name,
        ["message"] = exception.Message[..Math.Min(exception.Message.Length, MaxMessageLength)],
        ["stack"] = exception.StackTrace,
        ["keys"] = keys.DeepClone(),
        ["log"] = new JArray(trail),
    });

    public void SetCustomKey(string key, string value) => keys[key] = value;

    public void SetUserId(string id) => userId = id;
}
