using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Game.Platform.Headless;

/// <summary>
/// JSON of plain records: public fields only, compact, base fields first and then declaration order,
/// enums as their integer codes. Unknown members are skipped; missing or null ones keep their initial values.
/// </summary>
public sealed class SystemTextJsonSerializer : IJsonSerializer
{
    internal static readonly JsonSerializerOptions Options = CreateOptions();

    public string ToJson<T>(T value) => JsonSerializer.Serialize(value, JsonTypeInfoCache<T>.Info);

    public T FromJson<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        T? result;
        try
        {
            result = JsonSerializer.Deserialize(json, JsonTypeInfoCache<T>.Info);
        }
        catch (JsonException exception)
        {
            throw new FormatException("Not valid JSON for " + typeof(T).Name + ": " + exception.Message, exception);
        }

        if (result is null)
        {
            throw new FormatException("The JSON text is null, not a " + typeof(T).Name + ".");
        }

        return result;
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(PublicFieldsContract.Apply);
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver,
            Converters = { new ValueListConverterFactory() },
        };
        options.MakeReadOnly();
        return options;
    }
}
