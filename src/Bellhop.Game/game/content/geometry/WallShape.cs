using Game.Content.Layout;
using Game.Platform.Navigation;

namespace Game.Content.Geometry;

/// <summary>A wall of a layout as a box in its place's frame: centre, length along its axis, thickness.</summary>
internal readonly struct WallShape
{
    public const float DefaultThickness = 0.15f;

    private WallShape(float centerX, float centerZ, float length, float thickness, bool alongX)
    {
        CenterX = centerX;
        CenterZ = centerZ;
        Length = length;
        Thickness = thickness;
        AlongX = alongX;
    }

    public float CenterX { get; }

    public float CenterZ { get; }

    /// <summary>End to end, with half the thickness past each end.</summary>
    public float Length { get; }

    public float Thickness { get; }

    /// <summary>Whether the wall runs along the frame's X (otherwise along its Z).</summary>
    public bool AlongX { get; }

    /// <summary>The wall's box; callers have checked that it runs along X or Z.</summary>
    public static WallShape Of(WallLayout wall)
    {
        float thickness = wall.Thickness > 0f ? wall.Thickness : DefaultThickness;
        float dx = MathF.Abs(wall.To[0] - wall.From[0]);
        float dz = MathF.Abs(wall.To[1] - wall.From[1]);
        bool alongX = dx >= dz;
        return new WallShape(
            (wall.From[0] + wall.To[0]) * 0.5f,
            (wall.From[1] + wall.To[1]) * 0.5f,
            (alongX ? dx : dz) + thickness,
            thickness,
            alongX);
    }

    /// <summary>Whether a wall runs along X or along Z and has a length.</summary>
    public static bool IsStraight(WallLayout wall)
    {
        float dx = MathF.Abs(wall.To[0] - wall.From[0]);
        float dz = MathF.Abs(wall.To[1] - wall.From[1]);
        return (dx == 0f) != (dz == 0f);
    }

    public NavRect WorldRect(PlaceFrame frame) => AlongX
        ? frame.ToWorldRect(CenterX, CenterZ, Length, Thickness, 0f)
        : frame.ToWorldRect(CenterX, CenterZ, Thickness, Length, 0f);
}
