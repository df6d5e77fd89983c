using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Platform;

/// <summary>A document store in one JSON file of the data folder. Its server time is the device's.</summary>
public sealed class EmbeddedDocumentStore(IDataFiles files) : IDocumentStore
{
    private const string FileName = "documents.json";

    // A date is wrapped in an object with this one member, to tell it from a text that looks like a date.
    private const string DateMember = "utc";

    public Task<IReadOnlyDictionary<string, object>> GetAsync(string path) =>
        Immediate.Run<IReadOnlyDictionary<string, object>>(() =>
            (Load()[path] as JObject ?? []).Properties().ToDictionary(member => member.Name, member => Decode(member.Value)));

    public Task SetAsync(string path, IReadOnlyDictionary<string, object> fields) =>
        Immediate.Run(() => Store(path, fields, keepOthers: false));

    public Task UpdateAsync(string path, IReadOnlyDictionary<string, object> fields) =>
        Immediate.Run(() => Store(path, fields, keepOthers: true));

    private static JToken Encode(object value) => (value == IDocumentStore.ServerTimestamp ? Time.UtcNow : value) switch
    {
        DateTime date => new JObject { [DateMember] = date },
        var plain => JToken.FromObject(plain),
    };

    private static object Decode(JToken json) => json switch
    {
        JObject wrapper when wrapper[DateMember] is { } date => ((DateTimeOffset)date).UtcDateTime,
        JValue { Value: { } plain } => plain,
        _ => json.ToString(Formatting.None),
    };

    private void Store(string path, IReadOnlyDictionary<string, object> fields, bool keepOthers)
    {
        var documents = Load();
        var document = keepOthers && documents[path] is JObject existing ? existing : [];
        foreach (var (name, value) in fields)
        {
            document[name] = Encode(value);
        }

        documents[path] = document;
        files.Write(FileName, documents.ToString());
    }

    private JObject Load()
    {
        var text = files.Read(FileName) ?? "{}";
        try
        {
            return JsonText.ParseObject(text);
        }
        catch (JsonException error)
        {
            // Start-up takes its time from this store when there is no network, so damage here must not last.
            Log.Error($"{FileName} is damaged and was set aside: {error.Message}");
            files.Write(FileName + ".damaged", text);
            files.Write(FileName, "{}");
            return [];
        }
    }
}
