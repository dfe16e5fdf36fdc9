namespace Game.Content.Layout;

/// <summary>A bed of a guest room: the bed itself blocks walking; cleaners stand at its spot.</summary>
public class BedLayout
{
    /// <summary>Centre of the bed, [x, z].</summary>
    public float[] At = Array.Empty<float>();

    /// <summary>Turn in degrees, a multiple of 90; at 0 the head is at +Z.</summary>
    public float Yaw;

    /// <summary>[width, length]</summary>
    public float[] Size = { 1.0f, 1.9f };

    /// <summary>Where the player or a cleaner stands to clean the bed, [x, z].</summary>
    public float[] Spot = Array.Empty<float>();
}
