using System.Numerics;

namespace Bellhop.Desktop.Rendering;

/// <summary>One warm directional light plus a sky-to-ground ambient; colours in linear 0..1 units.</summary>
public sealed class LightSettings
{
    /// <summary>
    /// Direction the light shines in (from the sun towards the ground). The sun stands high behind
    /// the usual camera and a little to the right, so walls facing the camera are lit, not in shade.
    /// </summary>
    public Vector3 Direction { get; set; } = Vector3.Normalize(new Vector3(-0.35f, -1f, -0.6f));

    public Vector3 Color { get; set; } = new(0.60f, 0.54f, 0.45f);

    public Vector3 SkyAmbient { get; set; } = new(0.52f, 0.51f, 0.52f);

    public Vector3 GroundAmbient { get; set; } = new(0.42f, 0.34f, 0.28f);

    /// <summary>Opacity of a shadow blob at its centre.</summary>
    public float ShadowStrength { get; set; } = 0.38f;
}
