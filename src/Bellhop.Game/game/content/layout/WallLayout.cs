using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>
/// A straight wall from one point to another along X or along Z. It reaches half its thickness past each
/// end, so walls that meet at a corner close it.
/// </summary>
public class WallLayout
{
    /// <summary>[x, z]</summary>
    public float[] From = Array.Empty<float>();

    /// <summary>[x, z]</summary>
    public float[] To = Array.Empty<float>();

    /// <summary>0 takes the default of its kind of wall, lowered on the camera side.</summary>
    [Minimum(0)]
    public float Height;

    /// <summary>0 takes the default thickness.</summary>
    [Minimum(0)]
    public float Thickness;
}
