using Game.Platform;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Bellhop.Desktop.Text;

/// <summary>
/// Fonts by pixel size and weight, each baked on first use at exactly that size with bilinear
/// filtering. Needs an open window; dispose it before the window closes.
/// </summary>
public sealed class FontCache : IDisposable
{
    private readonly Dictionary<int, PixelFont> _fonts = new();
    private readonly FontSource _source;

    public FontCache(ILogOutput log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _source = new FontSource(log);
    }

    public PixelFont Get(int pixelSize, FontWeight weight = FontWeight.Regular)
    {
        pixelSize = Math.Clamp(pixelSize, 4, 512);
        int key = pixelSize * 4 + (int)weight;
        if (!_fonts.TryGetValue(key, out var font))
        {
            font = Load(pixelSize, weight);
            _fonts.Add(key, font);
        }

        return font;
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
        {
            font.Dispose();
        }

        _fonts.Clear();
    }

    private PixelFont Load(int pixelSize, FontWeight weight)
    {
        var data = _source.DataOf(weight);
        if (data is not null)
        {
            var codepoints = Codepoints.Default;
            // raylib warns about every glyph taller than the nominal size (a normal thing for '|'); keep the log quiet.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            var font = Raylib.LoadFontFromMemory(".ttf", data, pixelSize, codepoints, codepoints.Length);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (Raylib.IsFontValid(font) && font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new PixelFont(font, pixelSize, owned: true);
            }

            _source.ReportUnusable(weight);
        }

        return new PixelFont(Raylib.GetFontDefault(), pixelSize, owned: false);
    }
}
