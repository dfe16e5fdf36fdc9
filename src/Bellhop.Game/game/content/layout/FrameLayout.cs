namespace Game.Content.Layout;

/// <summary>
/// A place with a frame of its own: everything it lists (spots, walls, furniture) is written relative to
/// its position and turned with it, so a place can be copied and moved as a whole.
/// </summary>
public class FrameLayout
{
    /// <summary>The place's origin in the world, [x, z].</summary>
    public float[] Position = Array.Empty<float>();

    /// <summary>Yaw in degrees, a multiple of 90. At 0 the place's +Z is the world's +Z.</summary>
    public float Rotation;

    /// <summary>Furniture of the place, in its frame; it blocks walking while the place is open.</summary>
    public List<FurnitureLayout> Furniture = new();
}
