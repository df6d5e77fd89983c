/*
 * Takes named events with typed parameters; EmbeddedAnalytics journals them.
 */
namespace Veilmoore.Platform;

/// <summary>Receives analytics events.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserId(string id);
}
