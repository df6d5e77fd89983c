using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Game;

/// <summary>
/// Reads a line as the kind that its "type" names. The properties before the type, which in our own files is only the
/// id, are held until the kind is known; the rest are read straight into the line, so that a long episode is not built
/// twice, once as a tree of tokens.
/// </summary>
public sealed class LineConverter : JsonConverter<Line>
{
    private const string TypeName = "type";

    private static readonly JsonLoadSettings WithoutPositions = new() { LineInfoHandling = LineInfoHandling.Ignore };

    public override bool CanWrite => false;

    public override void WriteJson(JsonWriter writer, Line? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Lines are never written as JSON.");

    public override Line ReadJson(
        JsonReader reader, Type objectType, Line? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.StartObject)
        {
            // Not an object: reading it as one says so, in the words of the reader.
            _ = JObject.Load(reader, WithoutPositions);
        }

        var before = new JObject();
        JToken? type = null;
        while (type is null && reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            var value = reader.Read() ? JToken.ReadFrom(reader, WithoutPositions) : throw new JsonSerializationException(
                $"The JSON ends in the property {name} of a line.");
            if (name == TypeName)
            {
                type = value;
            }
            else
            {
                before[name] = value;
            }
        }

        var kind = type?.ToString() ?? throw new JsonSerializationException("No line type found in line while reading JSON!");
        if (string.IsNullOrWhiteSpace(kind))
        {
            throw new JsonSerializationException("Line type is empty or whitespace while reading JSON!");
        }

        if (LineDeserializer.GetNewLine(kind) is not { } line)
        {
            // The id may come after the type; the rest is read only to name the line.
            var id = before["id"] ?? JObject.Load(new RestOfObject(reader), WithoutPositions)["id"];
            throw new JsonSerializationException($"Line {id} has the unknown type '{kind}'.");
        }

        if (before.Count > 0)
        {
            using var held = before.CreateReader();
            serializer.Populate(held, line);
        }

        serializer.Populate(new RestOfObject(reader), line);
        return line;
    }

    /// <summary>The properties of an object that follow the one just read, read as an object of their own.</summary>
    private sealed class RestOfObject(JsonReader inner) : JsonReader
    {
        private bool hasStarted;

        public override bool Read()
        {
            if (!hasStarted)
            {
                hasStarted = true;
                SetToken(JsonToken.StartObject);
                return true;
            }

            if (!inner.Read())
            {
                return false;
            }

            SetToken(inner.TokenType, inner.Value);
            return true;
        }
    }
}
