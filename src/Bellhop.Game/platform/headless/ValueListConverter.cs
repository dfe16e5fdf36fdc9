/*
 * Reads and writes a list by calling the element converter given at construction directly for each
 * item, between the array's brackets.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Platform.Headless;

/// <summary>A list of values as a JSON array, through the element's own converter.</summary>
internal sealed class ValueListConverter<T> : JsonConverter<List<T>>
{
    private readonly JsonConverter<T> _element;

    public ValueListConverter(JsonConverter element)
    {
        // Throws InvalidCastException when the given converter does not convert T.
        _element = (JsonConverter<T>)element;
    }

    public override List<T>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("Expected an array, found " + reader.TokenType + ".");
        }

        var list = new List<T>();
        // The reader enters on the opening bracket; each Read moves to an item or to the closing
        // bracket, where the serializer requires the converter to stop. An empty array gives an
        // empty list.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            list.Add(_element.Read(ref reader, typeof(T), options)!);
        }

        return list;
    }

    public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        for (var i = 0; i < value.Count; i++)
        {
            _element.Write(writer, value[i], options);
        }

        writer.WriteEndArray();
    }
}
