namespace Game.Content.Layout;

/// <summary>A point with a facing: where a figure stands and which way it looks.</summary>
public class SpotLayout
{
    /// <summary>[x, z], or [x, y, z] when the height matters.</summary>
    public float[] At = Array.Empty<float>();

    /// <summary>Facing in degrees: 0 looks along +Z, 90 along +X.</summary>
    public float Yaw;
}
