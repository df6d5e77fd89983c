using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Platform;

/// <summary>Tables of content that may be spread over several files, so that each feature can keep its own.</summary>
public static class ContentTables
{
    /// <summary>
    /// The members of <c>name.json</c> and of every JSON file in the folder <c>name/</c>, or null when there are no such
    /// files. A file that cannot be read is reported and left out.
    /// </summary>
    public static JObject? ReadTable(this ContentStore content, string name)
    {
        JObject? table = null;
        foreach (var path in content.List(name).Prepend(name + ".json").Where(IsJsonFile))
        {
            table ??= [];
            try
            {
                foreach (var (key, value) in JsonText.ParseObject(content.ReadText(path)))
                {
                    table[key] = value;
                }
            }
            catch (Exception error) when (error is JsonException or IOException)
            {
                Log.Error($"Could not read {path}: {error.Message}");
            }
        }

        return table;

        bool IsJsonFile(string path) => path.EndsWith(".json", StringComparison.Ordinal) && content.Exists(path);
    }
}
