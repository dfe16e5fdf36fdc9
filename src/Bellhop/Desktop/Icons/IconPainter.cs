/*
 * Builds each icon from flat shapes laid over one another, the larger and darker ones usually
 * first so that their uncovered edge becomes the outline. Paint stores the cell's corner and picks
 * the method for the name; that method works in cell coordinates, which the small helpers at the
 * end shift by the stored corner. IconAtlas calls it once per icon name while its render texture
 * is active, cleared to transparent and drawn without backface culling, and the star shapes and
 * the joystick ring rely on that setup.
 */
using System.Numerics;
using Bellhop.Desktop.Text;
using Raylib_cs;

namespace Bellhop.Desktop.Icons;

/// <summary>
/// Paints each icon with raylib's 2D shapes into a 256-pixel cell whose top-left corner is
/// <c>origin</c>, keeping a margin so mipmaps of neighbouring cells do not touch. Shapes are
/// opaque: edges are smoothed later by the mipmaps, when the icon is drawn smaller.
/// </summary>
public sealed class IconPainter
{
    /// <summary>
    /// IconAtlas lays out its grid with this size, but the coordinates below are written for 256
    /// and do not scale with it.
    /// </summary>
    public const int CellSize = 256;

    private static readonly Color _darkGreen = new(26, 116, 62, 255);
    private static readonly Color _green = new(72, 190, 98, 255);
    private static readonly Color _paleGreen = new(160, 232, 168, 255);
    private static readonly Color _gold = new(255, 200, 46, 255);
    private static readonly Color _darkGold = new(206, 128, 22, 255);
    private static readonly Color _lightGold = new(255, 232, 130, 255);
    private static readonly Color _white = new(255, 255, 255, 255);
    private static readonly Color _ink = new(86, 78, 84, 255);
    private static readonly Color _red = new(226, 64, 52, 255);

    private readonly PixelFont? _symbolFont;
    /// <summary>
    /// Corner of the cell being painted. P and R read it, so Paint must set it before an icon
    /// method runs.
    /// </summary>
    private Vector2 _origin;

    /// <param name="symbolFont">A bold font at about 140 pixels for the banknote's currency sign; a drawn sign otherwise.</param>
    public IconPainter(PixelFont? symbolFont)
    {
        // A font that is only the bitmap fallback is dropped here, so Cash needs just a null check
        // to choose the drawn sign.
        _symbolFont = symbolFont is { IsBitmapFallback: false } ? symbolFont : null;
    }

    public void Paint(string name, Vector2 origin)
    {
        _origin = origin;
        switch (name)
        {
            case IconNames.Cash: Cash(); break;
            case IconNames.Star: Star(); break;
            case IconNames.Ads: Ads(); break;
            case IconNames.NoInternet: NoInternet(); break;
            case IconNames.Store: Store(); break;
            case IconNames.Lock: Lock(); break;
            case IconNames.Upgrade: Upgrade(); break;
            case IconNames.Hotel: Hotel(); break;
            case IconNames.JoystickRing: JoystickRing(); break;
            case IconNames.JoystickKnob: JoystickKnob(); break;
            // A name added to IconNames.All needs a case here, or building the atlas fails with
            // this exception.
            default: throw new ArgumentException($"No painter for icon '{name}'.", nameof(name));
        }
    }

    private void Cash()
    {
        // The next rectangle is inset by 10 pixels on each side, which leaves this one showing as
        // a 10-pixel border.
        Rounded(20, 58, 216, 140, 22, _darkGreen);
        Rounded(30, 68, 196, 120, 14, _green);
        Raylib.DrawRectangleRoundedLinesEx(R(44, 82, 168, 92), 0.2f, 8, 5f, _paleGreen);
        Circle(128, 128, 38, _paleGreen);
        Circle(70, 128, 9, _paleGreen);
        Circle(186, 128, 9, _paleGreen);
        if (_symbolFont is not null)
        {
            _symbolFont.DrawCentered("$", P(128, 128), _darkGreen);
        }
        else
        {
            Raylib.DrawRectangleRec(R(122, 96, 12, 64), _darkGreen);
            Raylib.DrawRing(P(128, 128), 12, 22, 0, 360, 24, _darkGreen);
        }
    }

    private void Star()
    {
        // The centre sits 8 below the middle because a star reaches less far down than up: radius
        // 116 spans about y 20 to 230, nearly even margins.
        StarShape(128, 136, 116, 50, _darkGold);
        StarShape(128, 136, 100, 42, _gold);
        StarShape(128, 128, 52, 22, _lightGold);
    }

    private void Ads()
    {
        Rounded(22, 46, 212, 164, 40, new Color(204, 72, 38, 255));
        Rounded(30, 54, 196, 148, 34, new Color(248, 120, 58, 255));
        Triangle(P(104, 86), P(104, 170), P(176, 128), _white);
    }

    private void NoInternet()
    {
        var center = P(128, 200);
        // Raylib measures ring angles clockwise from the right with y pointing down, so 225 to 315
        // is the quarter facing up. Both arcs share one centre below the middle.
        Raylib.DrawRing(center, 56, 86, 225, 315, 32, _ink);
        Raylib.DrawRing(center, 108, 138, 225, 315, 32, _ink);
        Circle(128, 196, 22, _ink);
        // The white line goes under the red one; 36 against 22 wide leaves a 7-pixel rim that
        // separates the slash from the arcs.
        Raylib.DrawLineEx(P(44, 44), P(212, 212), 36, _white);
        Raylib.DrawLineEx(P(50, 50), P(206, 206), 22, _red);
    }

    private void Store()
    {
        var handle = new Color(150, 46, 84, 255);
        // 180 to 360 degrees is the upper half ring. Its ends stop at y 100, and the bag, painted
        // next from y 88, hides them.
        Raylib.DrawRing(P(128, 100), 30, 46, 180, 360, 32, handle);
        Rounded(40, 88, 176, 150, 22, handle);
        Rounded(48, 96, 160, 134, 18, new Color(232, 86, 128, 255));
        Raylib.DrawRectangleRec(R(48, 96, 160, 16), new Color(200, 62, 104, 255));
        StarShape(128, 170, 38, 16, _white);
    }

    private void Lock()
    {
        var steel = new Color(150, 150, 164, 255);
        Raylib.DrawRing(P(128, 112), 42, 64, 180, 360, 32, steel);
        // The legs continue the half ring: radii 42 to 64 around x 128 give 64 to 86 and 170 to
        // 192. They start 2 pixels above its ends to leave no seam, and run under the body, which
        // begins at y 126.
        Raylib.DrawRectangleRec(R(64, 110, 22, 34), steel);
        Raylib.DrawRectangleRec(R(170, 110, 22, 34), steel);
        Rounded(40, 126, 176, 112, 24, _darkGold);
        Rounded(48, 134, 160, 96, 18, _gold);
        var hole = new Color(120, 70, 26, 255);
        Circle(128, 172, 17, hole);
        Raylib.DrawRectangleRec(R(120, 176, 16, 34), hole);
    }

    private void Upgrade()
    {
        Triangle(P(128, 20), P(26, 134), P(230, 134), _darkGreen);
        // The shaft starts 10 pixels above the base of the arrowhead, so the two overlap and read
        // as one outline.
        Raylib.DrawRectangleRec(R(78, 124, 100, 112), _darkGreen);
        Triangle(P(128, 38), P(50, 124), P(206, 124), _green);
        Raylib.DrawRectangleRec(R(90, 120, 76, 104), _green);
        Triangle(P(128, 58), P(96, 96), P(160, 96), _paleGreen);
    }

    private void Hotel()
    {
        Raylib.DrawRectangleRec(R(48, 66, 160, 170), new Color(176, 86, 64, 255));
        Raylib.DrawRectangleRec(R(56, 74, 144, 162), new Color(232, 142, 100, 255));
        Rounded(34, 40, 188, 36, 8, new Color(160, 58, 50, 255));
        var window = new Color(255, 232, 150, 255);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // Columns start at 72, 114 and 156, so the windows span 72 to 184, centred on 128.
                // The last row ends at y 186, 10 above the door.
                Raylib.DrawRectangleRec(R(72 + column * 42, 92 + row * 36, 28, 22), window);
            }
        }

        Raylib.DrawRectangleRec(R(108, 196, 40, 40), new Color(120, 70, 40, 255));
    }

    private void JoystickRing()
    {
        // The inner disc is see-through; painted with blending it would darken, so it replaces the texels.
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD);
        // With factors one and zero the disc is stored as white with alpha 56. Ordinary alpha
        // blending onto the cleared cell would leave colour 56 and alpha about 12.
        Raylib.BeginBlendMode(BlendMode.Custom);
        Circle(128, 128, 106, new Color(255, 255, 255, 56));
        Raylib.EndBlendMode();
        // Painted after normal blending is restored. Its inner radius of 100 overlaps the disc's
        // 106, so no gap shows between them.
        Raylib.DrawRing(P(128, 128), 100, 120, 0, 360, 64, _white);
    }

    private void JoystickKnob()
    {
        Circle(128, 128, 70, new Color(214, 214, 222, 255));
        // Raising the smaller disc by 6 leaves a grey rim of 2 pixels at the top and 14 at the
        // bottom, like shading from below.
        Circle(128, 122, 62, _white);
    }

    private Vector2 P(float x, float y) => _origin + new Vector2(x, y);

    private Rectangle R(float x, float y, float width, float height) => new(_origin.X + x, _origin.Y + y, width, height);

    private void Rounded(float x, float y, float width, float height, float radius, Color color)
    {
        // Raylib takes roundness as a share of half the shorter side, so the pixel radius is
        // converted: 22 on a 216 by 140 box gives 44 / 140, about 0.31.
        Raylib.DrawRectangleRounded(R(x, y, width, height), radius * 2f / MathF.Min(width, height), 16, color);
    }

    private void Circle(float x, float y, float radius, Color color) => Raylib.DrawCircleV(P(x, y), radius, color);

    private static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Raylib.DrawTriangle(a, b, c, color);

    private void StarShape(float x, float y, float outer, float inner, Color color)
    {
        var center = P(x, y);
        // Ten triangles of 36 degrees fan out from the centre, starting straight up. Even steps
        // run from an outer point to an inner one and odd steps back, which makes five points.
        for (int i = 0; i < 10; i++)
        {
            float a0 = -MathF.PI / 2f + i * MathF.PI / 5f;
            float a1 = a0 + MathF.PI / 5f;
            float r0 = (i % 2 == 0 ? outer : inner);
            float r1 = (i % 2 == 0 ? inner : outer);
            // These corners run clockwise on screen, opposite to the triangles in Ads and Upgrade,
            // so with culling enabled one of the two groups would vanish.
            Triangle(center, center + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r0, center + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r1, color);
        }
    }
}
