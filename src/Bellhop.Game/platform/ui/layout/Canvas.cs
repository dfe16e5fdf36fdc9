using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.UI;

/// <summary>
/// The root of an interface tree: a node that covers the whole window. Its layout is designed at
/// <see cref="ReferenceResolution"/> (1280x720) and scaled by <see cref="ScaleFactor"/> = min(width / 1280,
/// height / 720), so everything designed for the reference fits on screen without distortion; the canvas then
/// spans the window (at least the reference size in both directions), and nodes anchored to its edges stay at
/// the window's edges whatever its shape. A canvas is always a root of its own, also when placed under another
/// node. Canvases are drawn in <see cref="SortOrder"/> order (ties in the order they became active), higher ones on top.
/// </summary>
public sealed class Canvas : RectNode
{
    public static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    private int _sortOrder;
    private Vector2 _referenceResolution = DefaultReferenceResolution;
    private int _pixelWidth = -1;
    private int _pixelHeight = -1;

    public Canvas()
    {
        SetScreen((int)DefaultReferenceResolution.X, (int)DefaultReferenceResolution.Y);
    }

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value)
            {
                return;
            }

            _sortOrder = value;
            if (GameObject != null)
            {
                UiCanvasList.For(World).MarkUnsorted();
            }
        }
    }

    /// <summary>The window size the layout is designed for; both sides must be above zero.</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (!(value.X > 0f) || !(value.Y > 0f))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Both sides of the reference resolution must be above zero.");
            }

            _referenceResolution = value;
            Fit(_pixelWidth, _pixelHeight);
        }
    }

    /// <summary>Window pixels per reference unit; 0 while the window has no area.</summary>
    public float ScaleFactor { get; private set; }

    public int PixelWidth => _pixelWidth;

    public int PixelHeight => _pixelHeight;

    internal int RegistrationIndex { get; set; }

    private protected override bool IsRoot => true;

    /// <summary>A window pixel in canvas units from the window's top-left corner.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint) => ScaleFactor > 0f ? screenPoint / ScaleFactor : Vector2.Zero;

    /// <summary>A point in canvas units from the window's top-left corner, in window pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * ScaleFactor;

    /// <summary>Fits the canvas to a window of the given size; nothing changes when the size is the same.</summary>
    internal void SetScreen(int width, int height)
    {
        if (width == _pixelWidth && height == _pixelHeight)
        {
            return;
        }

        Fit(width, height);
    }

    protected override void OnEnable() => UiCanvasList.For(World).Add(this);

    protected override void OnDisable() => UiCanvasList.For(World).Remove(this);

    private void Fit(int width, int height)
    {
        _pixelWidth = Math.Max(0, width);
        _pixelHeight = Math.Max(0, height);
        float scale = _pixelWidth > 0 && _pixelHeight > 0
            ? MathF.Min(_pixelWidth / _referenceResolution.X, _pixelHeight / _referenceResolution.Y)
            : 0f;
        ScaleFactor = scale;
        var pixels = new Vector2(_pixelWidth, _pixelHeight);
        Vector2 size = scale > 0f ? pixels / scale : Vector2.Zero;
        SetRootLayout(size, Pivot * pixels, scale, new UiRect(0f, 0f, pixels.X, pixels.Y));
    }
}
