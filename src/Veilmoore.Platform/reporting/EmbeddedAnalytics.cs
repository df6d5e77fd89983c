using Newtonsoft.Json.Linq;

namespace Veilmoore.Platform;

/// <summary>Writes analytics events to a journal in the data folder. Nothing is sent anywhere.</summary>
public sealed class EmbeddedAnalytics(JsonLinesFile journal) : IAnalytics
{
    private string? userId;

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) => journal.Append(new()
    {
        ["user"] = userId,
        ["event"] = name,
        ["parameters"] = new JObject(parameters.Select(parameter => new JProperty(parameter.Name, parameter.Value))),
    });

    public void SetUserId(string id) => userId = id;
}
