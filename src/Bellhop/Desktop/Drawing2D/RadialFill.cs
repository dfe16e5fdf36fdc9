using System.Numerics;
using Raylib_cs;

namespace Bellhop.Desktop.Drawing2D;

/// <summary>
/// The outline of a radially filled rectangle, as a clock hand sweeping clockwise from twelve
/// o'clock would uncover it: the centre, the point where the sweep starts, every corner passed,
/// and the point where it stops. Consecutive points with the centre form the fan's triangles.
/// </summary>
public static class RadialFill
{
    /// <summary>Writes the fan's rim points (at most 6) and returns how many; 0 for an empty fill.</summary>
    public static int RimPoints(Rectangle rect, float amount, Span<Vector2> rim)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return 0;
        }

        float halfWidth = rect.Width * 0.5f;
        float halfHeight = rect.Height * 0.5f;
        var center = new Vector2(rect.X + halfWidth, rect.Y + halfHeight);
        float end = amount * MathF.Tau;
        float corner = MathF.Atan2(halfWidth, halfHeight);
        int count = 0;
        rim[count++] = PointAt(center, halfWidth, halfHeight, 0f);
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];
        foreach (float angle in corners)
        {
            if (angle < end)
            {
                rim[count++] = PointAt(center, halfWidth, halfHeight, angle);
            }
        }

        rim[count++] = PointAt(center, halfWidth, halfHeight, end);
        return count;
    }

    /// <summary>Where the ray at <paramref name="angle"/> (radians clockwise from straight up) leaves the rectangle.</summary>
    public static Vector2 PointAt(Vector2 center, float halfWidth, float halfHeight, float angle)
    {
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float tx = MathF.Abs(direction.X) > 1e-6f ? halfWidth / MathF.Abs(direction.X) : float.MaxValue;
        float ty = MathF.Abs(direction.Y) > 1e-6f ? halfHeight / MathF.Abs(direction.Y) : float.MaxValue;
        return center + direction * MathF.Min(tx, ty);
    }
}
