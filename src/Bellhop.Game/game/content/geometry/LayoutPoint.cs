using System.Numerics;

namespace Game.Content.Geometry;

/// <summary>Reads the points of a layout: [x, z] on the floor or [x, y, z] with a height.</summary>
internal static class LayoutPoint
{
    public static bool IsPoint(float[]? point) => point != null && (point.Length == 2 || point.Length == 3);

    public static bool IsPair(float[]? pair) => pair != null && pair.Length == 2;

    /// <summary>The point as a vector; callers have checked its shape.</summary>
    public static Vector3 ToVector(float[] point) =>
        point.Length == 3 ? new Vector3(point[0], point[1], point[2]) : new Vector3(point[0], 0f, point[1]);

    /// <summary>The height of a point: 0 for [x, z].</summary>
    public static float HeightOf(float[] point) => point.Length == 3 ? point[1] : 0f;
}
