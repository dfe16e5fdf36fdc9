using Raylib_cs;

namespace Bellhop.Desktop.Drawing2D;

/// <summary>
/// Nested clipping for scroll views: each pushed rectangle is cut to the one around it, and
/// popping restores the outer clip (or none).
/// </summary>
public sealed class ClipStack
{
    private readonly List<Rectangle> _stack = new();

    public int Depth => _stack.Count;

    public Rectangle Current => _stack.Count > 0 ? _stack[^1] : default;

    public void Push(Rectangle rect)
    {
        var clip = _stack.Count > 0 ? Intersect(_stack[^1], rect) : Snap(rect);
        _stack.Add(clip);
        Apply(clip);
    }

    public void Pop()
    {
        if (_stack.Count == 0)
        {
            throw new InvalidOperationException("Clip stack popped more often than pushed.");
        }

        _stack.RemoveAt(_stack.Count - 1);
        if (_stack.Count > 0)
        {
            Apply(_stack[^1]);
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    /// <summary>The overlap of two rectangles on whole pixels; empty (zero size) when they do not overlap.</summary>
    public static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var sa = Snap(a);
        var sb = Snap(b);
        float left = MathF.Max(sa.X, sb.X);
        float top = MathF.Max(sa.Y, sb.Y);
        float right = MathF.Min(sa.X + sa.Width, sb.X + sb.Width);
        float bottom = MathF.Min(sa.Y + sa.Height, sb.Y + sb.Height);
        return new Rectangle(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    private static Rectangle Snap(Rectangle rect)
    {
        float left = MathF.Floor(rect.X);
        float top = MathF.Floor(rect.Y);
        float right = MathF.Ceiling(rect.X + rect.Width);
        float bottom = MathF.Ceiling(rect.Y + rect.Height);
        return new Rectangle(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    private static void Apply(Rectangle clip)
    {
        // BeginScissorMode ends the batch drawn so far under the previous clip before switching.
        Raylib.BeginScissorMode((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
    }
}
