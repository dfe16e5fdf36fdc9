using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>One toilet cabin.</summary>
public class CabinLayout
{
    /// <summary>Where the player stands to hand over toilet paper, [x, z] (in front of the door).</summary>
    public float[] Spot = Array.Empty<float>();

    /// <summary>Where the customer sits, inside the cabin at height 0, [x, z].</summary>
    public float[] CustomerPoint = Array.Empty<float>();

    /// <summary>Where a handed-over toilet paper flies to, [x, y, z].</summary>
    public float[] AimPoint = Array.Empty<float>();

    /// <summary>The door's hinge and its closed facing; the leaf reaches <see cref="DoorWidth"/> along the hinge's +X.</summary>
    public SpotLayout Door = new();

    [Minimum(0)]
    public float DoorWidth = 0.9f;
}
