using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Platform;

namespace Game.Platform.Records;

/// <summary>
/// Reads a content record from JSON text: public fields by their exact names, comments and
/// trailing commas allowed, unknown members refused, absent fields left at their initial values,
/// then every field rule applied.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        NumberHandling = JsonNumberHandling.Strict,
    };

    /// <param name="utf8">The file's bytes (a leading byte-order mark is skipped).</param>
    /// <param name="file">How messages name the file, for example "content/GameConfig.json".</param>
    /// <exception cref="ContentException">The text is malformed, does not fit <typeparamref name="T"/> or breaks a rule.</exception>
    public static T Read<T>(ReadOnlyMemory<byte> utf8, string file) where T : class
    {
        if (utf8.Span.StartsWith("\uFEFF"u8))
        {
            utf8 = utf8[3..];
        }

        new JsonShapeChecker(file, utf8).Check(RecordShape.Of(typeof(T)));

        T? record;
        try
        {
            record = JsonSerializer.Deserialize<T>(utf8.Span, _options);
        }
        catch (JsonException e)
        {
            // The shape check should have caught this already; still report it in the same form.
            throw new ContentException(file + ": " + (e.Path ?? "$") + " does not fit " + typeof(T).Name + ": " + e.Message.ReplaceLineEndings(" "), e);
        }

        if (record == null)
        {
            throw new ContentException(file + ": $ must not be null");
        }

        RecordRules.Check(record, file);
        return record;
    }
}
