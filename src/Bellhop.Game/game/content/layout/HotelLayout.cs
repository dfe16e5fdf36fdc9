using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>
/// One hotel as a level designer writes it (content/hotels/NN-name.json): its size and looks, where customers
/// appear and leave, the reception and every area and place with the spots the game's figures walk to.
/// Positions are world units on the ground plane (X right, Z forward, Y up); rotations are yaw degrees.
/// </summary>
public class HotelLayout
{
    /// <summary>Shown to the player, for example "Seaside Inn".</summary>
    public string Name = "";

    /// <summary>The hotel's scene index: its place in the build order, 1 for the first hotel.</summary>
    [Minimum(1)]
    public int Index;

    /// <summary>The ground the hotel may use; the walkable surface covers exactly this.</summary>
    public RectLayout Bounds = new();

    /// <summary>The colours of floors and walls, one entry per hotel level from which it applies.</summary>
    [MinimumCount(1)]
    public List<LookLayout> Looks = new();

    /// <summary>The three interior variants every room offers (a room may give its own).</summary>
    [MinimumCount(3)]
    public List<VariantLayout> RoomVariants = new();

    /// <summary>Where new customers appear; leaving customers walk back here.</summary>
    public float[] SpawnPoint = Array.Empty<float>();

    /// <summary>Where leaving customers are taken out of the hotel.</summary>
    public float[] RemovalPoint = Array.Empty<float>();

    /// <summary>Floors outside the areas that are always walkable (entrance path, porch).</summary>
    public List<RectLayout> Grounds = new();

    public ReceptionLayout Reception = new();

    [MinimumCount(1)]
    public List<AreaLayout> Areas = new();

    [MinimumCount(1)]
    public List<RoomLayout> Rooms = new();

    public List<ToiletLayout> Toilets = new();

    public List<UtilityLayout> Utilities = new();

    public List<CleanerLayout> Cleaners = new();

    /// <summary>The way to the next hotel; a hotel has at most one.</summary>
    public ElevatorLayout? Elevator;

    /// <summary>Free-standing furniture (plants, sofas) in world coordinates; it blocks walking.</summary>
    public List<FurnitureLayout> Furniture = new();
}
