using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Platform;

/// <summary>A journal of one JSON record a line. A full file replaces the one before it, so the two stay bounded.</summary>
public sealed class JsonLinesFile(string path, long maxBytes = 1 << 20)
{
    private bool failing;

    public void Append(JObject record)
    {
        record.AddFirst(new JProperty("time", Time.UtcNow));
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
            {
                file.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            }

            File.AppendAllText(path, record.ToString(Formatting.None) + "\n");
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Reported once, because the report may itself be written to this journal.
            if (!failing)
            {
                failing = true;
                Log.Error($"Could not write {Path.GetFileName(path)}: {error.Message}");
            }
        }
    }
}
