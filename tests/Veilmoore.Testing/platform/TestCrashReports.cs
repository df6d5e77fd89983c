/*
 * Records log lines and exceptions in two separate lists, each in call order, so how the two
 * interleaved is not kept.
 */
namespace Veilmoore.Testing;

/// <summary>Keeps what crash reporting was told for a test to read.</summary>
public sealed class TestCrashReports : ICrashReports
{
    public List<string> Lines { get; } = [];

    public List<Exception> Exceptions { get; } = [];

    public Dictionary<string, string> Keys { get; } = [];

    public string? UserId { get; private set; }

    public void Log(string line) => Lines.Add(line);

    public void LogException(Exception exception) => Exceptions.Add(exception);

    /// <summary>
    /// Setting a key again replaces its value, so only the latest can be read.
    /// </summary>
    public void SetCustomKey(string key, string value) => Keys[key] = value;

    public void SetUserId(string id) => UserId = id;
}
