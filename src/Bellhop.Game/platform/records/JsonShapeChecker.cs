/*
 * Compares JSON text with a record shape in one forward pass and throws a ContentException at the
 * first mismatch. Check refuses invalid UTF-8, then passes a single reader by reference through
 * CheckRecord, CheckValue and CheckList, which call each other as the shape nests. Each is entered
 * with the reader on the first token of its value and must return with it on the last, or the
 * loops lose their place. The shared path grows before a nested value and is cut back after it,
 * but not after a failure, so each check needs a new instance. Absent members are not reported.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Game.Platform;

namespace Game.Platform.Records;

/// <summary>
/// Walks the JSON text against a record shape before anything is deserialized, so every syntax
/// error, unknown or repeated member, null and wrong kind of value is reported with its path,
/// line and position.
/// </summary>
internal sealed class JsonShapeChecker
{
    /// <summary>
    /// These two settings must match the serializer options in RecordJson, or text accepted here
    /// could be refused there. Skipping comments also means the loops below never meet a comment
    /// token.
    /// </summary>
    private static readonly JsonReaderOptions _readerOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly string _file;
    private readonly ReadOnlyMemory<byte> _utf8;
    private readonly ContentPath _path = new();

    public JsonShapeChecker(string file, ReadOnlyMemory<byte> utf8)
    {
        _file = file;
        _utf8 = utf8;
    }

    /// <exception cref="ContentException">The text is malformed or does not fit <paramref name="root"/>.</exception>
    public void Check(RecordShape root)
    {
        // The reader only notices bad UTF-8 when a text is decoded, and then not as a JSON error.
        int badByte = FirstInvalidUtf8(_utf8.Span);
        // Zero is a real hit on the first byte; only -1 means the text is valid.
        if (badByte >= 0)
        {
            Locate(badByte, out int line, out int position);
            throw new ContentException(_file + ": malformed JSON at line " + line + ", position " + position + ": the text is not valid UTF-8");
        }

        var reader = new Utf8JsonReader(_utf8.Span, _readerOptions);
        try
        {
            // Moves onto the root's first token. Empty text makes the reader throw here, so it is
            // reported as malformed JSON.
            reader.Read();
            CheckRecord(ref reader, root.Type, root, nullable: false);

            // Surfaces anything after the root value other than comments and white space.
            reader.Read();
        }
        catch (JsonException e)
        {
            // Only the reader throws JsonException here; it counts lines and positions from 0.
            long line = (e.LineNumber ?? 0) + 1;
            long position = (e.BytePositionInLine ?? 0) + 1;
            throw new ContentException(_file + ": malformed JSON at line " + line + ", position " + position + ": " + ReaderMessage(e), e);
        }
    }

    /// <summary>
    /// Expects the reader on the value's first token. For the scalar kinds that is also the last
    /// token, so nothing more is read.
    /// </summary>
    private void CheckValue(ref Utf8JsonReader reader, ValueShape shape)
    {
        switch (shape.Kind)
        {
            case ValueKind.Int:
                // The token type is tested first because TryGetInt32 throws on a token that is not
                // a number. For 1.5 or 3000000000 it returns false, and the message then gives the
                // allowed range.
                Require(ref reader, reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out _), shape);
                break;
            case ValueKind.Long:
                Require(ref reader, reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out _), shape);
                break;
            case ValueKind.Float:
                // A number too large for a float parses as infinity and still counts as read, so
                // 1e39 is caught only by IsFinite.
                Require(ref reader, reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float f) && float.IsFinite(f), shape);
                break;
            case ValueKind.Double:
                Require(ref reader, reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double d) && double.IsFinite(d), shape);
                break;
            case ValueKind.Bool:
                Require(ref reader, reader.TokenType is JsonTokenType.True or JsonTokenType.False, shape);
                break;
            case ValueKind.Text:
                // A null that is not allowed goes on to Require, which words it as "must not be
                // null".
                if (reader.TokenType != JsonTokenType.Null || !shape.IsNullable)
                {
                    Require(ref reader, reader.TokenType == JsonTokenType.String, shape);
                }

                break;
            case ValueKind.List:
                CheckList(ref reader, shape);
                break;
            default:
                // The nested shape is looked up only when a value is met, which lets a record type
                // contain a list of its own type.
                CheckRecord(ref reader, shape.Type, shape.Record, shape.IsNullable);
                break;
        }
    }

    private void CheckList(ref Utf8JsonReader reader, ValueShape shape)
    {
        if (reader.TokenType == JsonTokenType.Null && shape.IsNullable)
        {
            return;
        }

        Require(ref reader, reader.TokenType == JsonTokenType.StartArray, shape);
        var element = shape.Element!;
        // For [7, 8] the reads land on 7, 8 and the closing bracket, which ends the loop. Text cut
        // off inside the list makes Read throw instead of returning false.
        for (int i = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; i++)
        {
            int mark = _path.PushIndex(i);
            CheckValue(ref reader, element);
            _path.Pop(mark);
        }
    }

    private void CheckRecord(ref Utf8JsonReader reader, Type type, RecordShape shape, bool nullable)
    {
        if (reader.TokenType == JsonTokenType.Null && nullable)
        {
            return;
        }

        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw Fail(ref reader, reader.TokenType == JsonTokenType.Null ? "must not be null" : "must be an object");
        }

        // One set per object, so the same name may appear again in a nested or neighbouring
        // object. Names are compared after JSON escapes are decoded, and "Size" and "size" count
        // as different.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string name = reader.GetString()!;
            bool known = shape.TryGetField(name, out var field);
            // The field is null for an unknown name, so the path segment is then built from the
            // name in the text.
            int mark = _path.Push(known ? field.PathSegment : ContentPath.MemberSegment(name));
            if (!known)
            {
                // Thrown while the reader is still on the member name, so the reported position is
                // that of the name and not of its value.
                throw Fail(ref reader, "is not a known field of " + type.Name);
            }

            if (!seen.Add(name))
            {
                throw Fail(ref reader, "is given more than once");
            }

            // Steps from the member name to the first token of its value, where CheckValue has to
            // start.
            reader.Read();
            CheckValue(ref reader, field.Shape);
            _path.Pop(mark);
        }
    }

    /// <summary>
    /// Takes the whole shape and not its message, so the Expectation text is built only for a value
    /// that fails.
    /// </summary>
    private void Require(ref Utf8JsonReader reader, bool fits, ValueShape shape)
    {
        if (!fits)
        {
            throw Fail(ref reader, reader.TokenType == JsonTokenType.Null ? "must not be null" : shape.Expectation);
        }
    }

    private ContentException Fail(ref Utf8JsonReader reader, string rule)
    {
        // TokenStartIndex is a byte offset into the same span that Locate slices, so it can be
        // passed on unchanged.
        Locate((int)reader.TokenStartIndex, out int line, out int position);
        return new ContentException(_file + ": " + _path + " " + rule + " (line " + line + ", position " + position + ")");
    }

    /// <summary>1-based line and byte position of <paramref name="index"/>, as the reader counts them.</summary>
    private void Locate(int index, out int line, out int position)
    {
        var text = _utf8.Span[..index];
        line = text.Count((byte)'\n') + 1;
        position = text.Length - (text.LastIndexOf((byte)'\n') + 1) + 1;
    }

    /// <summary>
    /// Returns the offset where the first bad sequence starts, or -1. The loop decodes one
    /// character at a time and also stops at a sequence cut off by the end of the text. It relies
    /// on the validity test before it, since on valid text it would return the length.
    /// </summary>
    private static int FirstInvalidUtf8(ReadOnlySpan<byte> utf8)
    {
        if (Utf8.IsValid(utf8))
        {
            return -1;
        }

        int index = 0;
        while (Rune.DecodeFromUtf8(utf8[index..], out _, out int consumed) == OperationStatus.Done)
        {
            index += consumed;
        }

        return index;
    }

    // The reader appends its own "LineNumber: .. | BytePositionInLine: .." which the message already gives, 1-based.
    private static string ReaderMessage(JsonException e)
    {
        string message = e.Message;
        // Keeps only the part before the reader's own location; a message with neither marker is
        // kept whole.
        int cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        if (cut < 0)
        {
            cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        }

        return (cut < 0 ? message : message[..cut]).Trim().ReplaceLineEndings(" ");
    }
}
