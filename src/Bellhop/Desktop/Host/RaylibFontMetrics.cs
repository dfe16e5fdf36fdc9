using Bellhop.Desktop.Text;
using Game.Platform;

namespace Bellhop.Desktop.Host;

/// <summary>Text measurement from the fonts the window draws with, so the interface lays out what it shows.</summary>
public sealed class RaylibFontMetrics : IFontMetrics
{
    private readonly FontCache _fonts;

    public RaylibFontMetrics(FontCache fonts)
    {
        _fonts = fonts;
    }

    public float MeasureWidth(ReadOnlySpan<char> text, int pixelSize) => pixelSize <= 0 ? 0f : _fonts.Get(pixelSize).Measure(text).X;

    public float MeasureWidth(string text, int pixelSize) => MeasureWidth(text.AsSpan(), pixelSize);

    public float LineHeight(int pixelSize) => pixelSize <= 0 ? 0f : _fonts.Get(pixelSize).LineHeight;
}
