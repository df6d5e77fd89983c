using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Veilmoore.Game;

/// <summary>
/// Reads a line as the kind that its "type" names. The tokens of the properties before the type, which in our own files
/// is only the id, are held until the kind is known, and then read into the line with the rest, straight from the reader,
/// so that a long episode is not built twice, once as a tree of tokens.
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

        // The tokens of the properties before the type, as the reader gave them.
        List<(JsonToken Token, object? Value)> held = [];
        string? kind = null;
        while (kind is null && reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            if (!reader.Read())
            {
                throw new JsonSerializationException($"The JSON ends in the property {name} of a line.");
            }

            if (name == TypeName)
            {
                kind = reader.TokenType is JsonToken.StartObject or JsonToken.StartArray
                    ? JToken.ReadFrom(reader, WithoutPositions).ToString()
                    : Convert.ToString(reader.Value, CultureInfo.InvariantCulture) ?? "";
            }
            else
            {
                held.Add((JsonToken.PropertyName, name));
                Hold(reader, held);
            }
        }

        if (kind is null)
        {
            throw new JsonSerializationException("No line type found in line while reading JSON!");
        }

        if (string.IsNullOrWhiteSpace(kind))
        {
            throw new JsonSerializationException("Line type is empty or whitespace while reading JSON!");
        }

        if (LineDeserializer.GetNewLine(kind) is not { } line)
        {
            // The id may come before or after the type; the rest is read only to name the line.
            var id = JObject.Load(new RestOfObject(reader, held), WithoutPositions)["id"];
            throw new JsonSerializationException($"Line {id} has the unknown type '{kind}'.");
        }

        serializer.Populate(new RestOfObject(reader, held), line);
        return line;
    }

    /// <summary>Keeps the value that the reader stands on, with every token inside it if it is an object or a list.</summary>
    private static void Hold(JsonReader reader, List<(JsonToken Token, object? Value)> held)
    {
        var depth = reader.Depth;
        held.Add((reader.TokenType, reader.Value));
        if (reader.TokenType is not (JsonToken.StartObject or JsonToken.StartArray))
        {
            return;
        }

        while (reader.Read())
        {
            held.Add((reader.TokenType, reader.Value));
            if (reader.Depth == depth && reader.TokenType is JsonToken.EndObject or JsonToken.EndArray)
            {
                return;
            }
        }

        throw new JsonSerializationException("The JSON ends inside a property of a line.");
    }

    /// <summary>
    /// A line's object without its type: the properties held from before the type, then those that follow it in the
    /// reader, read as an object of their own.
    /// </summary>
    private sealed class RestOfObject(JsonReader inner, List<(JsonToken Token, object? Value)> held) : JsonReader
    {
        private bool hasStarted;
        private int next;

        public override bool Read()
        {
            if (!hasStarted)
            {
                hasStarted = true;
                SetToken(JsonToken.StartObject);
                return true;
            }

            if (next < held.Count)
            {
                var (token, value) = held[next++];
                SetToken(token, value);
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
