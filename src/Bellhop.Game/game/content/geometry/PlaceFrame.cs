using System.Numerics;
using Game.Content.Layout;
using Game.Platform.Navigation;
using Game.Platform.Scenes;

namespace Game.Content.Geometry;

/// <summary>
/// The frame a place's points are written in: its position and yaw. Turning uses the scene's own rotation,
/// so a point turned here lands exactly where the child object built from it stands.
/// </summary>
internal readonly struct PlaceFrame
{
    // Quarter turns leave sines like 4e-8; rounding keeps rectangles on exact edges.
    private const float Snap = 1e4f;

    public PlaceFrame(Vector3 origin, float yaw)
    {
        Origin = origin;
        Yaw = yaw;
        Rotation = TransformMath.Euler(0f, yaw, 0f);
    }

    public static PlaceFrame World => new(Vector3.Zero, 0f);

    public Vector3 Origin { get; }

    public float Yaw { get; }

    public Quaternion Rotation { get; }

    public static PlaceFrame Of(FrameLayout place) => new(LayoutPoint.ToVector(place.Position), place.Rotation);

    public Vector3 ToWorld(Vector3 local)
    {
        Vector3 world = Origin + Vector3.Transform(local, Rotation);
        return new Vector3(Round(world.X), world.Y, Round(world.Z));
    }

    public Vector3 ToWorld(float[] point) => ToWorld(LayoutPoint.ToVector(point));

    /// <summary>The world rectangle of a box of the given size centred on a local point and turned by a further yaw.</summary>
    public NavRect ToWorldRect(float centerX, float centerZ, float sizeX, float sizeZ, float yaw)
    {
        Vector3 center = ToWorld(new Vector3(centerX, 0f, centerZ));
        return NavRect.FromCenter(center.X, center.Z, sizeX, sizeZ, Yaw + yaw);
    }

    private static float Round(float value) => MathF.Round(value * Snap) / Snap;
}
