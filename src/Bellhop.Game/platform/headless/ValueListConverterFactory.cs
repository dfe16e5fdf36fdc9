using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game.Platform.Headless;

/// <summary>
/// Lists of numbers, enums and texts written element by element. The built-in collection path pushes a
/// frame of its resumable writer for every list and allocates for it on every call; the saved record
/// carries such a list and is written every frame while the player collects cash.
/// </summary>
internal sealed class ValueListConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert)
    {
        if (!typeToConvert.IsGenericType || typeToConvert.GetGenericTypeDefinition() != typeof(List<>))
        {
            return false;
        }

        var element = typeToConvert.GetGenericArguments()[0];
        return element.IsEnum || element.IsPrimitive || element == typeof(string);
    }

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        var element = typeToConvert.GetGenericArguments()[0];
        var converterType = typeof(ValueListConverter<>).MakeGenericType(element);
        return (JsonConverter)Activator.CreateInstance(converterType, options.GetConverter(element))!;
    }
}
