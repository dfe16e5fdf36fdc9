using System.Globalization;
using Game.Platform.Scenes;

namespace Bellhop.Desktop.Host;

/// <summary>
/// A world label's runs as they are drawn: its first inline icon is drawn before the text and leaves the text
/// together with one space beside it; any later icon stays in the text as its tag. A text without an icon is
/// drawn as written.
/// </summary>
public readonly record struct LabelSprite(string Text, string? Sprite)
{
    /// <summary>The longest text <see cref="Compose"/> writes for <paramref name="runs"/>.</summary>
    public static int MaxLength(IReadOnlyList<TextSegment> runs)
    {
        var length = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            length += run.IsSprite ? TagLength(run) : run.Value.Length;
        }

        return length;
    }

    /// <summary>
    /// Writes the drawn text of <paramref name="runs"/> into <paramref name="text"/> (at least
    /// <see cref="MaxLength"/> long) and returns its length; <paramref name="sprite"/> is the first icon's name.
    /// </summary>
    public static int Compose(IReadOnlyList<TextSegment> runs, Span<char> text, out string? sprite)
    {
        sprite = null;
        var length = 0;
        var skipSpace = false;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.IsSprite && sprite == null)
            {
                sprite = run.Value;
                skipSpace = i + 1 < runs.Count && !runs[i + 1].IsSprite && runs[i + 1].Value.StartsWith(' ');
                if (!skipSpace && length > 0 && text[length - 1] == ' ')
                {
                    length--;
                }

                continue;
            }

            if (run.IsSprite)
            {
                length += WriteTag(run, text[length..]);
                continue;
            }

            var value = run.Value.AsSpan(skipSpace ? 1 : 0);
            skipSpace = false;
            value.CopyTo(text[length..]);
            length += value.Length;
        }

        return length;
    }

    /// <summary>Parses and composes a text at once (for one-off texts; a label keeps its runs).</summary>
    public static LabelSprite Split(string text)
    {
        var runs = new List<TextSegment>();
        RichTextParser.Parse(text, runs);
        var buffer = new char[MaxLength(runs)];
        var length = Compose(runs, buffer, out var sprite);
        return new LabelSprite(new string(buffer, 0, length), sprite);
    }

    private static int TagLength(TextSegment run)
    {
        var digits = 1;
        for (var rest = run.SpriteIndex / 10; rest > 0; rest /= 10)
        {
            digits++;
        }

        return "<sprite=\"\" index=>".Length + run.Value.Length + digits;
    }

    private static int WriteTag(TextSegment run, Span<char> into)
    {
        var length = 0;
        Write("<sprite=\"", into, ref length);
        Write(run.Value, into, ref length);
        Write("\" index=", into, ref length);
        run.SpriteIndex.TryFormat(into[length..], out var digits, default, CultureInfo.InvariantCulture);
        length += digits;
        Write(">", into, ref length);
        return length;
    }

    private static void Write(ReadOnlySpan<char> part, Span<char> into, ref int length)
    {
        part.CopyTo(into[length..]);
        length += part.Length;
    }
}
