using System.Numerics;
using Bellhop.Desktop.Drawing2D;
using Bellhop.Desktop.Text;
using Raylib_cs;

namespace Bellhop.Desktop.Icons;

/// <summary>
/// All icons painted once into one mipmapped texture at start-up, then drawn by name at any
/// size and tint (UI images and inline sprites in text). Needs an open window.
/// </summary>
public sealed unsafe class IconAtlas : IDisposable
{
    private const int Columns = 4;
    private const int AtlasSize = IconPainter.CellSize * Columns;

    private readonly Dictionary<string, Rectangle> _cells = new(StringComparer.Ordinal);
    private readonly Rectangle _whiteSquare;
    private Texture2D _texture;

    /// <param name="fonts">Fonts for symbols inside icons; null paints them with shapes.</param>
    public IconAtlas(FontCache? fonts)
    {
        var painter = new IconPainter(fonts?.Get(150, FontWeight.Bold));
        var target = Raylib.LoadRenderTexture(AtlasSize, AtlasSize);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));

        // Painting order decides the winding of some shapes; without culling none can vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var names = IconNames.All;
        for (int i = 0; i < names.Count; i++)
        {
            var origin = new Vector2(i % Columns * IconPainter.CellSize, i / Columns * IconPainter.CellSize);
            painter.Paint(names[i], origin);
            _cells[names[i]] = new Rectangle(origin.X, origin.Y, IconPainter.CellSize, IconPainter.CellSize);
        }

        // A white square in a free cell: shapes drawn with it share the icons' texture (see UseForShapes).
        int free = names.Count;
        var white = new Vector2(free % Columns * IconPainter.CellSize, free / Columns * IconPainter.CellSize);
        Raylib.DrawRectangleRec(new Rectangle(white.X + 64, white.Y + 64, 128, 128), Color.White);
        _whiteSquare = new Rectangle(white.X + 112, white.Y + 112, 32, 32);

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        AlphaBleed.Apply(new Span<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height, IconPainter.CellSize / 8);
        _texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref _texture);
        Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public Texture2D Texture => _texture;

    /// <summary>
    /// Makes raylib draw its shapes with a white patch of this texture, so rectangles, circles
    /// and icons drawn one after another stay in one draw call instead of switching textures.
    /// </summary>
    public void UseForShapes() => Raylib.SetShapesTexture(_texture, _whiteSquare);

    public bool Contains(string name) => _cells.ContainsKey(name);

    /// <summary>The icon's square in the atlas texture, for callers drawing it themselves.</summary>
    public Rectangle SourceOf(string name) => _cells.TryGetValue(name, out var cell) ? cell : default;

    /// <summary>Draws an icon stretched over <paramref name="dest"/>; an unknown name draws nothing.</summary>
    public void Draw(string name, Rectangle dest, Color tint)
    {
        if (_cells.TryGetValue(name, out var source))
        {
            Raylib.DrawTexturePro(_texture, source, dest, Vector2.Zero, 0f, tint);
        }
    }

    /// <summary>Draws the first <paramref name="amount"/> of an icon's width (a horizontal fill).</summary>
    public void DrawHorizontal(string name, Rectangle dest, float amount, Color tint, bool fromRight = false)
    {
        if (_cells.TryGetValue(name, out var source))
        {
            Shapes2D.TextureHorizontal(_texture, source, dest, amount, tint, fromRight);
        }
    }

    /// <summary>Draws an icon uncovered clockwise from the top up to <paramref name="amount"/> of a turn.</summary>
    public void DrawRadial(string name, Rectangle dest, float amount, Color tint)
    {
        if (_cells.TryGetValue(name, out var source))
        {
            Shapes2D.TextureRadial(_texture, source, dest, amount, tint);
        }
    }

    public void Dispose()
    {
        if (_texture.Id != 0)
        {
            Raylib.SetShapesTexture(default, default);
            Raylib.UnloadTexture(_texture);
            _texture = default;
        }
    }
}
