using System.Numerics;
using Bellhop.Desktop.Drawing2D;
using Bellhop.Desktop.Icons;
using Bellhop.Desktop.Rendering;
using Raylib_cs;

namespace Bellhop.Desktop.Text;

/// <summary>
/// Text anchored at world points, drawn flat on the screen after the 3D pass (labels ignore
/// depth); points behind the camera or off-screen are skipped. Labels are collected during the
/// frame and drawn in three passes (plates, sprites, text): interleaved, every label would switch
/// textures several times, and each switch costs raylib a draw call.
/// </summary>
public sealed class WorldLabels
{
    private readonly CameraView _camera;
    private readonly IconAtlas? _icons;
    private readonly List<Label> _labels = new(256);
    private char[] _text = new char[4096];
    private int _textLength;

    public WorldLabels(CameraView camera, IconAtlas? icons)
    {
        _camera = camera;
        _icons = icons;
    }

    /// <summary>Labels drawn by the last <see cref="Flush"/>.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>
    /// Queues <paramref name="text"/> centred on the projection of <paramref name="world"/>, on a
    /// rounded plate unless <paramref name="plate"/> is fully transparent, with an optional icon
    /// before the text. False when the point is behind the camera or off-screen.
    /// </summary>
    public bool Add(PixelFont font, ReadOnlySpan<char> text, Vector3 world, Color color, Color plate, string? icon = null)
    {
        float iconSize = icon is null || _icons is null ? 0f : MathF.Round(font.PixelSize * 1.35f);
        float gap = iconSize > 0f ? MathF.Round(font.PixelSize * 0.25f) : 0f;
        float textWidth = MathF.Round(font.Measure(text).X);
        float contentWidth = iconSize + gap + textWidth;
        if (!_camera.WorldToScreen(world, contentWidth * 0.5f + font.PixelSize, out var center))
        {
            return false;
        }

        center = new Vector2(MathF.Round(center.X), MathF.Round(center.Y));
        float padX = MathF.Round(font.PixelSize * 0.45f);
        float padY = MathF.Round(font.PixelSize * 0.2f);
        float left = center.X - MathF.Round(contentWidth * 0.5f);
        var bounds = new Rectangle(left - padX, center.Y - MathF.Round(font.PixelSize * 0.5f) - padY, contentWidth + 2f * padX, font.PixelSize + 2f * padY);
        var iconRect = new Rectangle(left, center.Y - iconSize * 0.5f, iconSize, iconSize);

        if (_textLength + text.Length > _text.Length)
        {
            Array.Resize(ref _text, Math.Max(_textLength + text.Length, _text.Length * 2));
        }

        text.CopyTo(_text.AsSpan(_textLength));
        _labels.Add(new Label(font, _textLength, text.Length, new Vector2(left + iconSize + gap, center.Y - font.CapCenter), color, bounds, plate, icon, iconRect));
        _textLength += text.Length;
        return true;
    }

    /// <summary>Draws and forgets the queued labels.</summary>
    public void Flush()
    {
        foreach (var label in _labels)
        {
            if (label.PlateColor.A > 0)
            {
                Shapes2D.FillRounded(label.Plate, label.Plate.Height * 0.5f, label.PlateColor);
            }
        }

        if (_icons is not null)
        {
            foreach (var label in _labels)
            {
                if (label.Icon is not null)
                {
                    _icons.Draw(label.Icon, label.IconRect, Color.White);
                }
            }
        }

        foreach (var label in _labels)
        {
            label.Font.Draw(_text.AsSpan(label.TextStart, label.TextLength), label.TextPosition, label.Color);
        }

        DrawnCount = _labels.Count;
        _labels.Clear();
        _textLength = 0;
    }

    private readonly record struct Label(
        PixelFont Font, int TextStart, int TextLength, Vector2 TextPosition, Color Color, Rectangle Plate, Color PlateColor, string? Icon, Rectangle IconRect);
}
