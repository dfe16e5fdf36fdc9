using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Drawing2D;

/// <summary>
/// The 2D drawing the user interface is made of: plain and rounded rectangles, and images cut
/// by a fill amount (horizontally or radially, like a progress bar or a countdown clock).
/// </summary>
public static class Shapes2D
{
    public static void FillRect(Rectangle rect, Color color) => Raylib.DrawRectangleRec(rect, color);

    /// <summary>A rectangle with corners of <paramref name="radius"/> pixels (clamped to half the short side).</summary>
    public static void FillRounded(Rectangle rect, float radius, Color color)
    {
        if (radius <= 0.5f)
        {
            Raylib.DrawRectangleRec(rect, color);
            return;
        }

        Raylib.DrawRectangleRounded(rect, Roundness(rect, radius), Segments(radius), color);
    }

    public static void OutlineRounded(Rectangle rect, float radius, float thickness, Color color)
    {
        Raylib.DrawRectangleRoundedLinesEx(rect, Roundness(rect, radius), Segments(radius), thickness, color);
    }

    /// <summary>
    /// The first <paramref name="amount"/> (0 to 1) of a rectangle's width, from the left or,
    /// with <paramref name="fromRight"/>, from the right; the corners keep their rounding.
    /// </summary>
    public static void FillHorizontal(Rectangle rect, float amount, float radius, Color color, bool fromRight = false)
    {
        var part = HorizontalPart(rect, amount, fromRight);
        if (part.Width > 0f)
        {
            FillRounded(part, MathF.Min(radius, part.Width * 0.5f), color);
        }
    }

    /// <summary>An image with only the first <paramref name="amount"/> of its width shown, the texture cut to match.</summary>
    public static void TextureHorizontal(Texture2D texture, Rectangle source, Rectangle dest, float amount, Color tint, bool fromRight = false)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }

        var destPart = HorizontalPart(dest, amount, fromRight);
        var sourcePart = HorizontalPart(source, amount, fromRight);
        Raylib.DrawTexturePro(texture, sourcePart, destPart, Vector2.Zero, 0f, tint);
    }

    /// <summary>
    /// An image uncovered clockwise from twelve o'clock up to <paramref name="amount"/> of a full turn.
    /// </summary>
    public static void TextureRadial(Texture2D texture, Rectangle source, Rectangle dest, float amount, Color tint)
    {
        Span<Vector2> rim = stackalloc Vector2[6];
        int count = RadialFill.RimPoints(dest, amount, rim);
        if (count < 2)
        {
            return;
        }

        var center = new Vector2(dest.X + dest.Width * 0.5f, dest.Y + dest.Height * 0.5f);
        // Quads with a doubled corner, like raylib's own textured shapes: a change of drawing mode
        // would start a new draw call on raylib's default texture and lose this one.
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i + 1 < count; i++)
        {
            // A clockwise sweep on screen: emit each triangle the other way round, as raylib expects.
            TexturedVertex(texture, source, dest, center);
            TexturedVertex(texture, source, dest, rim[i + 1]);
            TexturedVertex(texture, source, dest, rim[i]);
            TexturedVertex(texture, source, dest, rim[i]);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A plain-coloured radial fill of a rectangle.</summary>
    public static void FillRadial(Rectangle rect, float amount, Color color)
    {
        // The texture raylib's own shapes use, so this stays in their draw call.
        TextureRadial(Raylib.GetShapesTexture(), Raylib.GetShapesTextureRectangle(), rect, amount, color);
    }

    public static Rectangle HorizontalPart(Rectangle rect, float amount, bool fromRight)
    {
        float width = rect.Width * Math.Clamp(amount, 0f, 1f);
        return fromRight
            ? new Rectangle(rect.X + rect.Width - width, rect.Y, width, rect.Height)
            : new Rectangle(rect.X, rect.Y, width, rect.Height);
    }

    private static void TexturedVertex(Texture2D texture, Rectangle source, Rectangle dest, Vector2 point)
    {
        float u = (source.X + (point.X - dest.X) / dest.Width * source.Width) / texture.Width;
        float v = (source.Y + (point.Y - dest.Y) / dest.Height * source.Height) / texture.Height;
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    private static float Roundness(Rectangle rect, float radius)
    {
        float shortSide = MathF.Min(rect.Width, rect.Height);
        return shortSide <= 0f ? 0f : Math.Clamp(radius * 2f / shortSide, 0f, 1f);
    }

    // Few segments suffice: at these radii the chords stay within a third of a pixel of the arc.
    private static int Segments(float radius) => Math.Clamp((int)(radius / 3f), 3, 16);
}
