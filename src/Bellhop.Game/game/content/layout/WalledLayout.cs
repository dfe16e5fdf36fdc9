namespace Game.Content.Layout;

/// <summary>A place with a footprint and walls: a room, a toilet block, a utility room or the elevator.</summary>
public class WalledLayout : FrameLayout
{
    /// <summary>[width along the place's X, depth along its Z], centred on its position.</summary>
    public float[] Size = Array.Empty<float>();

    /// <summary>Side from which the camera looks while the player is near: -1, 0 or 1 (45 degree steps).</summary>
    public int CameraAngleSign;

    /// <summary>The closed shell shown while the place is not open yet.</summary>
    public List<WallLayout> WallsHidden = new();

    /// <summary>Walls shown once the place is open, whatever its state.</summary>
    public List<WallLayout> OutsideWalls = new();
}
