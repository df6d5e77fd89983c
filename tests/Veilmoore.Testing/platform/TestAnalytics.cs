/*
 * Appends each logged event to one list in call order, which lookups then filter by exact name.
 */
namespace Veilmoore.Testing;

/// <summary>Keeps the analytics events for a test to read.</summary>
public sealed class TestAnalytics : IAnalytics
{
    public List<SentEvent> Events { get; } = [];

    public string? UserId { get; private set; }

    /// <summary>
    /// FindAll builds a new list, so a result taken earlier does not grow with later events.
    /// </summary>
    public IReadOnlyList<SentEvent> Named(string name) => Events.FindAll(sent => sent.Name == name);

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) => Events.Add(new(name, parameters));

    public void SetUserId(string id) => UserId = id;
}
