using Game.Config;

namespace Game.Content.Layout;

/// <summary>
/// The elevator to the next hotel. Its size is the shaft, which blocks walking; the doors are on the
/// shaft's -Z face, in the elevator's frame.
/// </summary>
public class ElevatorLayout : PurchasableLayout
{
    public ElevatorConfig Config = new();

    /// <summary>Where the player stands to open the hotel list, [x, z] (in front of the doors).</summary>
    public float[] UseSpot = Array.Empty<float>();
}
