using Game.Platform;

namespace Bellhop.Desktop.Text;

/// <summary>
/// Finds the TTF bytes for each weight: the built-in Inter, else DejaVu Sans from the system,
/// else none (raylib's own bitmap font). Says once in the log when it has to fall back.
/// </summary>
public sealed class FontSource
{
    public const string DejaVuFolder = "/usr/share/fonts/truetype/dejavu/";

    private readonly Dictionary<FontWeight, byte[]?> _data = new();
    private readonly ILogOutput _log;
    private bool _reported;

    public FontSource(ILogOutput log)
    {
        _log = log;
    }

    /// <summary>TTF bytes for the weight, or null when only the default bitmap font is left.</summary>
    public byte[]? DataOf(FontWeight weight)
    {
        if (!_data.TryGetValue(weight, out var data))
        {
            data = Resolve(weight);
            _data[weight] = data;
        }

        return data;
    }

    /// <summary>Reports that raylib could not use the bytes it was given; later fonts use the default.</summary>
    public void ReportUnusable(FontWeight weight)
    {
        _data[weight] = null;
        Report($"Text: the font for {weight} could not be loaded; using the default bitmap font");
    }

    private byte[]? Resolve(FontWeight weight)
    {
        byte[]? inter = null;
        try
        {
            inter = InterFont.Load(weight);
        }
        catch (InvalidDataException error)
        {
            _log.Warning("Text: the built-in font is damaged: " + error.Message);
        }

        if (inter is not null)
        {
            return inter;
        }

        string file = DejaVuFolder + (weight == FontWeight.Regular ? "DejaVuSans.ttf" : "DejaVuSans-Bold.ttf");
        foreach (string path in new[] { file, DejaVuFolder + "DejaVuSans.ttf" })
        {
            if (File.Exists(path))
            {
                Report("Text: Inter is not built in; using " + path);
                return File.ReadAllBytes(path);
            }
        }

        Report("Text: no TrueType font found; using the default bitmap font");
        return null;
    }

    private void Report(string line)
    {
        if (!_reported)
        {
            _reported = true;
            _log.Info(line);
        }
    }
}
