/*
 * Turns a rich text string into positioned pieces that a caller reads by index. SetText parses the
 * string into segments and marks the layout stale; Update then compares its inputs with the
 * remembered ones and runs Lay when something differs. Lay places text and icons from left to
 * right through a shared cursor, _x and _line, and Align finally shifts the finished lines into
 * the box. Until Update follows a SetText, the pieces and line widths still describe the previous
 * text.
 */
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Platform.UI;

/// <summary>
/// The parsed runs of one text and their placement in lines, redone only when the text, the font size, the box or
/// the alignment changed. Lines break at spaces when wrapping (a word wider than the box breaks between
/// characters) and always at '\n'; an inline icon is a square one line high. A run that fills a whole segment
/// reuses the segment's string, so a plain one-line text costs no allocation when it changes.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<TextSegment> _segments = new();
    private readonly List<TextPiece> _pieces = new();
    /// <summary>
    /// One entry per line, indexed by TextPiece.Line. The entry must exist before AddPiece writes
    /// to it, so Lay adds the first and NewLine the later ones.
    /// </summary>
    private readonly List<float> _lineWidths = new();
    private bool _stale = true;
    private IFontMetrics? _fonts;
    private int _pixelSize;
    private float _boxWidth;
    private float _boxHeight;
    private bool _wrap;
    private UiAlignment _alignment;

    // Scratch while laying out.
    private float _x;
    private int _line;

    public int PieceCount => _pieces.Count;

    public int LineCount => _lineWidths.Count;

    public float LineHeight { get; private set; }

    /// <summary>Width of the widest line, in pixels.</summary>
    public float Width { get; private set; }

    public int SegmentCount => _segments.Count;

    public TextPiece this[int index] => _pieces[index];

    public TextSegment Segment(int index) => _segments[index];

    public void SetText(string text)
    {
        RichTextParser.Parse(text, _segments);
        _stale = true;
    }

    /// <summary>Lays the runs out for a box of the given pixel size, unless nothing changed since the last time.</summary>
    public void Update(IFontMetrics fonts, int pixelSize, float boxWidth, float boxHeight, bool wrap, UiAlignment alignment)
    {
        if (!_stale && fonts == _fonts && pixelSize == _pixelSize && boxWidth == _boxWidth && boxHeight == _boxHeight
            && wrap == _wrap && alignment == _alignment)
        {
            return;
        }

        _stale = false;
        _fonts = fonts;
        _pixelSize = pixelSize;
        _boxWidth = boxWidth;
        _boxHeight = boxHeight;
        _wrap = wrap;
        _alignment = alignment;
        Lay();
    }

    private void Lay()
    {
        _pieces.Clear();
        _lineWidths.Clear();
        Width = 0f;
        LineHeight = _pixelSize > 0 ? _fonts!.LineHeight(_pixelSize) : 0f;
        if (_pixelSize <= 0 || _segments.Count == 0)
        {
            return;
        }

        _x = 0f;
        _line = 0;
        _lineWidths.Add(0f);
        float maxWidth = _wrap ? _boxWidth : float.PositiveInfinity;
        for (int s = 0; s < _segments.Count; s++)
        {
            TextSegment segment = _segments[s];
            if (segment.IsSprite)
            {
                float side = LineHeight;
                // The test for _x > 0 keeps an icon wider than the box from leaving an empty line
                // before it.
                if (_wrap && _x > 0f && _x + side > maxWidth)
                {
                    NewLine();
                }

                AddPiece(new TextPiece(true, segment.Value, segment.SpriteIndex, _x, 0f, side, _line));
                continue;
            }

            LayPlain(segment.Value, maxWidth);
        }

        Align();
    }

    /// <summary>
    /// Text from start up to i is pending: words gather there, so neighbouring words on a line
    /// become one piece. The cursor carries on from earlier segments, so a word can follow an icon
    /// on the same line.
    /// </summary>
    private void LayPlain(string text, float maxWidth)
    {
        int start = 0;
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\n')
            {
                Emit(text, start, i);
                NewLine();
                i++;
                start = i;
                continue;
            }

            if (c == ' ')
            {
                i++;
                continue;
            }

            int wordEnd = i;
            while (wordEnd < text.Length && text[wordEnd] != ' ' && text[wordEnd] != '\n')
            {
                wordEnd++;
            }

            if (_wrap)
            {
                float width = Measure(text, start, wordEnd);
                if (_x + width > maxWidth)
                {
                    // A break helps only when something already stands before the word on this
                    // line. With nothing but leading spaces at _x 0, the word stays here and may
                    // be split below.
                    if (_x > 0f || HasInk(text, start, i))
                    {
                        // The word goes to the next line; the spaces before it end this one and are dropped.
                        Emit(text, start, TrimEnd(text, start, i));
                        NewLine();
                        start = i;
                        width = Measure(text, start, wordEnd);
                    }

                    // Splits a word that is too wide even for a line of its own. With 10 pixels
                    // per character and a box of 35, "abcdefgh" gives the lines "abc" and "def",
                    // while "gh" (20 wide) stays pending so later words can join it. A single
                    // character is left as it is, however wide.
                    while (_x + width > maxWidth && wordEnd - start > 1)
                    {
                        int cut = FitCharacters(text, start, wordEnd, maxWidth - _x);
                        Emit(text, start, cut);
                        NewLine();
                        start = cut;
                        width = Measure(text, start, wordEnd);
                    }
                }
            }

            i = wordEnd;
        }

        // Spaces at the end of the segment are kept and count towards the line width, unlike those
        // dropped at a wrap.
        Emit(text, start, text.Length);
    }

    private void Emit(string text, int start, int end)
    {
        // Two '\n' in a row arrive here with an empty range: no piece is added, yet NewLine still
        // counts the line.
        if (end <= start)
        {
            return;
        }

        string value = start == 0 && end == text.Length ? text : text.Substring(start, end - start);
        float width = Measure(text, start, end);
        AddPiece(new TextPiece(false, value, 0, _x, 0f, width, _line));
    }

    private void AddPiece(TextPiece piece)
    {
        _pieces.Add(piece);
        _x += piece.Width;
        _lineWidths[_line] = _x;
        Width = MathF.Max(Width, _x);
    }

    private void NewLine()
    {
        _line++;
        _x = 0f;
        _lineWidths.Add(0f);
    }

    /// <summary>
    /// Runs last because it needs the final width of each line and the final line count. Two lines
    /// of height 20 in a box 100 high, aligned to the middle, start at (100 - 40) * 0.5 = 30, so
    /// the second is at 50. Text larger than the box gets a negative offset unless aligned left or
    /// top.
    /// </summary>
    private void Align()
    {
        float alignX = _alignment.HorizontalFactor();
        float alignY = _alignment.VerticalFactor();
        float top = (_boxHeight - (_lineWidths.Count * LineHeight)) * alignY;
        for (int p = 0; p < _pieces.Count; p++)
        {
            TextPiece piece = _pieces[p];
            float left = (_boxWidth - _lineWidths[piece.Line]) * alignX;
            _pieces[p] = piece with { X = piece.X + left, Y = top + (piece.Line * LineHeight) };
        }
    }

    private float Measure(string text, int start, int end) =>
        end > start ? _fonts!.MeasureWidth(text.AsSpan(start, end - start), _pixelSize) : 0f;

    private int FitCharacters(string text, int start, int end, float available)
    {
        // The first character is taken even if it does not fit, so each cut moves forward and the
        // loop in LayPlain ends.
        int cut = start + 1;
        while (cut < end && Measure(text, start, cut + 1) <= available)
        {
            cut++;
        }

        return cut;
    }

    private static bool HasInk(string text, int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            if (text[i] != ' ')
            {
                return true;
            }
        }

        return false;
    }

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ')
        {
            end--;
        }

        return end;
    }
}
