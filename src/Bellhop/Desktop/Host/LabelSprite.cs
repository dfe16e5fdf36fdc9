namespace Bellhop.Desktop.Host;

/// <summary>
/// A world label's text split for drawing: its first inline sprite tag (<c>&lt;sprite="NAME" index=N&gt;</c>)
/// becomes an icon drawn before the text, and the tag leaves the text together with one space beside it.
/// A text without a well-formed tag is drawn as written.
/// </summary>
public readonly record struct LabelSprite(string Text, string? Sprite)
{
    private const string Opening = "<sprite=\"";
    private const string IndexPart = " index=";

    public static LabelSprite Split(string text)
    {
        var search = 0;
        while (search < text.Length)
        {
            var tag = text.IndexOf(Opening, search, StringComparison.Ordinal);
            if (tag < 0)
            {
                break;
            }

            if (TryReadTag(text, tag, out var end, out var nameStart, out var nameLength))
            {
                var start = tag;
                if (end < text.Length && text[end] == ' ')
                {
                    end++;
                }
                else if (start > 0 && text[start - 1] == ' ')
                {
                    start--;
                }

                var rest = string.Concat(text.AsSpan(0, start), text.AsSpan(end));
                return new LabelSprite(rest, text.Substring(nameStart, nameLength));
            }

            search = tag + 1;
        }

        return new LabelSprite(text, null);
    }

    private static bool TryReadTag(string text, int start, out int end, out int nameStart, out int nameLength)
    {
        end = 0;
        nameStart = start + Opening.Length;
        nameLength = 0;
        var i = nameStart;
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

        nameLength = i - nameStart;
        i++;
        if (!text.AsSpan(i).StartsWith(IndexPart, StringComparison.Ordinal))
        {
            return false;
        }

        i += IndexPart.Length;
        var digits = i;
        while (i < text.Length && char.IsAsciiDigit(text[i]))
        {
            i++;
        }

        if (i == digits || i >= text.Length || text[i] != '>')
        {
            return false;
        }

        end = i + 1;
        return true;
    }
}
