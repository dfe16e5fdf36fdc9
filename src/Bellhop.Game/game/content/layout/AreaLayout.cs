using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>A section of the hotel that is bought as a whole; everything inside waits for it.</summary>
public class AreaLayout
{
    /// <summary>The area's number, the hotel level that unlocks it and its price.</summary>
    public AreaConfig Config = new();

    /// <summary>World rectangles of floor; walkable once the area is bought.</summary>
    [MinimumCount(1)]
    public List<RectLayout> Floors = new();

    /// <summary>The area's own walls (outer walls of the building), in world coordinates.</summary>
    public List<WallLayout> Walls = new();

    /// <summary>Walls toward other areas, in world coordinates.</summary>
    public List<HidingWallLayout> HidingWalls = new();

    /// <summary>Where the player stands to buy the area, on the floor of an area bought before it, [x, z].</summary>
    public float[] PurchaseSpot = Array.Empty<float>();
}
