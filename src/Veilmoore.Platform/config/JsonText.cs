using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Platform;

/// <summary>Reads JSON as it was written: a text that looks like a date stays that text.</summary>
public static class JsonText
{
    /// <exception cref="JsonException">The text is not exactly one JSON object.</exception>
    public static JObject ParseObject(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var json = JObject.Load(reader);
        return reader.Read() ? throw new JsonReaderException("There is more text after the JSON object.") : json;
    }

    /// <summary>The members of an object as texts. Whatever is not a text already is given as JSON.</summary>
    public static Dictionary<string, string> ToTexts(this JObject json) =>
        json.Properties().ToDictionary(member => member.Name, member => member.Value.Type switch
        {
            JTokenType.String => member.Value.ToString(),
            JTokenType.Null => "",
            _ => member.Value.ToString(Formatting.None),
        });
}
