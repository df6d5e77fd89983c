using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Game;

/// <summary>Reads a line as the kind that its "type" names.</summary>
public sealed class LineConverter : JsonConverter<Line>
{
    private static readonly JsonLoadSettings WithoutPositions = new() { LineInfoHandling = LineInfoHandling.Ignore };

    public override bool CanWrite => false;

    public override void WriteJson(JsonWriter writer, Line? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Lines are never written as JSON.");

    public override Line ReadJson(
        JsonReader reader, Type objectType, Line? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var json = JObject.Load(reader, WithoutPositions);
        var type = json["type"]?.ToString()
            ?? throw new JsonSerializationException("No line type found in line while reading JSON!");
        if (string.IsNullOrWhiteSpace(type))
        {
            throw new JsonSerializationException("Line type is empty or whitespace while reading JSON!");
        }

        var line = LineDeserializer.GetNewLine(type)
            ?? throw new JsonSerializationException($"Line {json["id"]} has the unknown type '{type}'.");
        using var fields = json.CreateReader();
        serializer.Populate(fields, line);
        return line;
    }
}
