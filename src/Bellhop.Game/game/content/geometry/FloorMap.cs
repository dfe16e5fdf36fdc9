using Game.Platform.Navigation;

namespace Game.Content.Geometry;

/// <summary>
/// Every floor of a hotel (areas and grounds), to tell which walls stand between the camera and ground the
/// player can walk on. The camera looks down from the -Z side, so a wall along X with floor behind it (at
/// +Z) would hide a player standing there: such walls are drawn low.
/// </summary>
internal sealed class FloorMap
{
    // How far behind a wall to look for floor.
    private const float Probe = 0.3f;

    // Spacing of the probes along a wall: finer than any floor a player could stand on.
    private const float Step = 0.5f;

    private readonly List<NavRect> _rects = new();
    private float _minX = float.PositiveInfinity;
    private float _maxX = float.NegativeInfinity;

    public void Add(NavRect rect)
    {
        _rects.Add(rect);
        _minX = MathF.Min(_minX, rect.MinX);
        _maxX = MathF.Max(_maxX, rect.MaxX);
    }

    public bool Contains(float x, float z)
    {
        foreach (var rect in _rects)
        {
            if (rect.Contains(x, z))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether floor lies behind any part of a wall along X.</summary>
    public bool HasFloorBehind(NavRect wall)
    {
        if (wall.MaxX - wall.MinX < wall.MaxZ - wall.MinZ)
        {
            return false;
        }

        // Only the part of the wall over some floor can have floor behind it.
        float minX = MathF.Max(wall.MinX, _minX);
        float maxX = MathF.Min(wall.MaxX, _maxX);
        if (minX > maxX)
        {
            return false;
        }

        int steps = Math.Max(1, (int)MathF.Ceiling((maxX - minX) / Step));
        for (int i = 0; i <= steps; i++)
        {
            float x = minX + ((maxX - minX) * i / steps);
            if (Contains(x, wall.MaxZ + Probe))
            {
                return true;
            }
        }

        return false;
    }
}
