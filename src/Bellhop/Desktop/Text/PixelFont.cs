using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Text;

/// <summary>
/// A font baked at exactly the pixel size it is drawn at, so glyphs map one texel to one pixel
/// and stay sharp; text positions are rounded to whole pixels for the same reason. Drawing walks
/// the glyphs itself, which takes spans without converting them to native strings.
/// </summary>
public sealed unsafe class PixelFont : IDisposable
{
    private const char Fallback = '?';

    private readonly int[] _asciiGlyph = new int[128];
    private readonly Dictionary<int, int> _otherGlyph = new();
    private readonly bool _owned;
    private readonly float _scale;
    private Font _font;

    public PixelFont(Font font, int pixelSize, bool owned)
    {
        _font = font;
        _owned = owned;
        PixelSize = pixelSize;
        _scale = font.BaseSize > 0 ? (float)pixelSize / font.BaseSize : 1f;
        Array.Fill(_asciiGlyph, -1);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            int codepoint = font.Glyphs[i].Value;
            if (codepoint is >= 0 and < 128)
            {
                _asciiGlyph[codepoint] = i;
            }
            else
            {
                _otherGlyph[codepoint] = i;
            }
        }

        LineHeight = MathF.Ceiling(pixelSize * 1.2f);
        int h = GlyphOf('H');
        CapCenter = h >= 0 ? (font.Glyphs[h].OffsetY + font.Recs[h].Height * 0.5f) * _scale : pixelSize * 0.5f;
    }

    public int PixelSize { get; }

    public float LineHeight { get; }

    /// <summary>Distance from the top of a line to the middle of its capital letters.</summary>
    public float CapCenter { get; }

    /// <summary>True for raylib's built-in bitmap font, used when no TrueType font could be loaded.</summary>
    public bool IsBitmapFallback => !_owned;

    public Texture2D Texture => _font.Texture;

    public Vector2 Measure(ReadOnlySpan<char> text)
    {
        float width = 0f;
        float line = 0f;
        int lines = 1;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                width = MathF.Max(width, line);
                line = 0f;
                lines++;
                continue;
            }

            line += Advance(c);
        }

        return new Vector2(MathF.Max(width, line), lines * LineHeight);
    }

    /// <summary>Draws text with its top-left corner at <paramref name="position"/>; returns the width of the last line.</summary>
    public float Draw(ReadOnlySpan<char> text, Vector2 position, Color color)
    {
        float x0 = MathF.Round(position.X);
        float x = x0;
        float y = MathF.Round(position.Y);
        float padding = _font.GlyphPadding;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                x = x0;
                y += LineHeight;
                continue;
            }

            int index = GlyphOf(c);
            if (index < 0)
            {
                continue;
            }

            var glyph = _font.Glyphs[index];
            var rec = _font.Recs[index];
            if (c != ' ')
            {
                var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2f * padding, rec.Height + 2f * padding);
                var dest = new Rectangle(
                    x + (glyph.OffsetX - padding) * _scale,
                    y + (glyph.OffsetY - padding) * _scale,
                    source.Width * _scale,
                    source.Height * _scale);
                Raylib.DrawTexturePro(_font.Texture, source, dest, Vector2.Zero, 0f, color);
            }

            x += AdvanceOf(index);
        }

        return x - x0;
    }

    /// <summary>Draws one line centred on a point, the middle of its capitals on the point's height.</summary>
    public void DrawCentered(ReadOnlySpan<char> text, Vector2 center, Color color)
    {
        float width = Measure(text).X;
        Draw(text, new Vector2(center.X - width * 0.5f, center.Y - CapCenter), color);
    }

    public void Dispose()
    {
        if (_owned && _font.Texture.Id != 0)
        {
            Raylib.UnloadFont(_font);
        }

        _font = default;
    }

    private float Advance(char c)
    {
        int index = GlyphOf(c);
        return index < 0 ? 0f : AdvanceOf(index);
    }

    private float AdvanceOf(int index)
    {
        int advance = _font.Glyphs[index].AdvanceX;
        float width = advance != 0 ? advance : _font.Recs[index].Width;

        // The bitmap fallback has no spacing of its own; raylib adds one texel per glyph for it.
        return (width + (_owned ? 0f : 1f)) * _scale;
    }

    private int GlyphOf(int codepoint)
    {
        int index = codepoint < 128 ? _asciiGlyph[codepoint] : _otherGlyph.GetValueOrDefault(codepoint, -1);
        return index >= 0 || codepoint == Fallback ? index : _asciiGlyph[Fallback];
    }
}
