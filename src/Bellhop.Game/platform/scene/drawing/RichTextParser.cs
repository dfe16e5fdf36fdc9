using System.Diagnostics.CodeAnalysis;

namespace Game.Platform.Scenes;

/// <summary>
/// Splits text into plain runs and inline icons. The only tag understood is exactly
/// <c>&lt;sprite="NAME" index=N&gt;</c> (NAME without quotes or angle brackets, N decimal digits); anything
/// else, including a malformed sprite tag, stays as it was written. The interface's texts and the world labels
/// both read their runs from here.
/// </summary>
public static class RichTextParser
{
    private const string Opening = "<sprite=\"";
    private const string IndexPart = " index=";
    private const int MaxIndexDigits = 9;

    /// <summary>Fills <paramref name="segments"/> (cleared first); a text without tags gives one segment holding the same string.</summary>
    public static void Parse(string text, List<TextSegment> segments)
    {
        segments.Clear();
        int plainStart = 0;
        int search = 0;
        while (search < text.Length)
        {
            int tag = text.IndexOf(Opening, search, StringComparison.Ordinal);
            if (tag < 0)
            {
                break;
            }

            if (!TryReadTag(text, tag, out int end, out string? name, out int index))
            {
                search = tag + 1;
                continue;
            }

            if (tag > plainStart)
            {
                segments.Add(TextSegment.Plain(Slice(text, plainStart, tag)));
            }

            segments.Add(TextSegment.Sprite(name, index));
            plainStart = end;
            search = end;
        }

        if (plainStart < text.Length)
        {
            segments.Add(TextSegment.Plain(Slice(text, plainStart, text.Length)));
        }
    }

    private static bool TryReadTag(string text, int start, out int end, [NotNullWhen(true)] out string? name, out int index)
    {
        end = 0;
        name = null;
        index = 0;
        int nameStart = start + Opening.Length;
        int i = nameStart;
        while (i < text.Length && text[i] != '"')
        {
            if (text[i] == '<' || text[i] == '>')
            {
                return false;
            }

            i++;
        }

        if (i >= text.Length || i == nameStart)
        {
            return false;
        }

        int nameEnd = i;
        i++;
        if (!text.AsSpan(i).StartsWith(IndexPart, StringComparison.Ordinal))
        {
            return false;
        }

        i += IndexPart.Length;
        int digitsStart = i;
        int value = 0;
        while (i < text.Length && char.IsAsciiDigit(text[i]))
        {
            if (i - digitsStart == MaxIndexDigits)
            {
                return false;
            }

            value = (value * 10) + (text[i] - '0');
            i++;
        }

        if (i == digitsStart || i >= text.Length || text[i] != '>')
        {
            return false;
        }

        end = i + 1;
        name = text.Substring(nameStart, nameEnd - nameStart);
        index = value;
        return true;
    }

    private static string Slice(string text, int start, int end) =>
        start == 0 && end == text.Length ? text : text.Substring(start, end - start);
}
