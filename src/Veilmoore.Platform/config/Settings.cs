using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Platform;

/// <summary>The addresses and keys in <c>content/config/settings.json</c>.</summary>
public sealed class Settings(ContentStore content)
{
    public static Settings Current => PlatformServices.Current.Settings;

    private JObject Values => field ??= content.ReadTable("config/settings") ?? [];

    /// <summary>The setting as a text, number, list or record. One that is absent or unreadable is reported.</summary>
    public T Get<T>(string name, T fallback)
    {
        try
        {
            if (Values[name] is { } json && json.ToObject<T>() is { } value)
            {
                return value;
            }

            Log.Error($"The setting \"{name}\" has no value - using the fallback!");
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException or OverflowException)
        {
            Log.Error($"The setting \"{name}\" is unreadable - using the fallback! {error.Message}");
        }

        return fallback;
    }

    /// <summary>Replaces a setting for this run only.</summary>
    public void Override(string name, object value) => Values[name] = JToken.FromObject(value);
}
