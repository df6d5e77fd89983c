using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Game;

/// <summary>
/// Reads a remote value that is a JSON object into a record. No null gets into the record: a null member counts as
/// missing and keeps its default, and a null in a list makes the value unreadable. Dates are taken as UTC, like the
/// network clock that they are compared with.
/// </summary>
public static class RemoteTable
{
    private static readonly JsonSerializerSettings UtcDates = new() { DateTimeZoneHandling = DateTimeZoneHandling.Utc };

    /// <summary>The current value, parsed anew; null, after one logged error, when it is empty or unreadable.</summary>
    /// <param name="reader">Who the error is logged for.</param>
    /// <param name="describeFailure">Makes the error's text from the parser's message.</param>
    public static T? Read<T>(string key, object reader, Func<string, string> describeFailure)
        where T : class => Parse<T>(TextOf(key), reader, describeFailure);

    /// <summary>Like <see cref="Read"/>, but an empty value is no error.</summary>
    public static T? ReadIfSet<T>(string key, object reader, Func<string, string> describeFailure)
        where T : class => IsSet(key) ? Read<T>(key, reader, describeFailure) : null;

    public static bool IsSet(string key) => !string.IsNullOrWhiteSpace(TextOf(key));

    /// <summary>The value that ships with the game, whatever the server says. It can be read before any service is up.</summary>
    public static T Shipped<T>(string key, object reader)
        where T : class, new() =>
        Parse<T>(ShippedText(key), reader, problem => $"The shipped value of {key} is unreadable: {problem}") ?? new();

    /// <summary>The shipped value as the service would give it, or "" when none ships.</summary>
    public static string ShippedText(string key) =>
        Run.Current.Content.ReadTable(CorvantaGamesFirebaseRemoteConfig.DefaultsPath)?[key]?.ToString() ?? "";

    /// <summary>For a reader that reports failures in its own way.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Deserialize<T>(string text)
        where T : class =>
        JsonConvert.DeserializeObject<T>(WithoutNulls(JsonText.ParseObject(text)).ToString(Formatting.None), UtcDates);

    public static string TextOf(string key) => CorvantaGamesFirebaseRemoteConfig.Instance.GetStringValue(key);

    private static T? Parse<T>(string text, object reader, Func<string, string> describeFailure)
        where T : class
    {
        try
        {
            return Deserialize<T>(text);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            DebugHelpers.Error(LogSubSystem.RemoteConfig, describeFailure(error.Message), reader);
            return null;
        }
    }

    private static JObject WithoutNulls(JObject json)
    {
        // The parser turns an empty text into null wherever it expects a record or a list.
        foreach (var token in json.Descendants().OfType<JValue>().Where(token => token.Value is null or "").ToList())
        {
            var member = token.Parent as JProperty ?? throw new JsonSerializationException($"'{token.Path}' has no value.");
            member.Remove();
        }

        return json;
    }
}
