using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>A box that stands on the floor and blocks walking: a counter, a shelf unit, a sofa, a plant.</summary>
public class FurnitureLayout
{
    /// <summary>Centre, [x, z].</summary>
    public float[] At = Array.Empty<float>();

    /// <summary>[width along X, depth along Z] before turning.</summary>
    public float[] Size = Array.Empty<float>();

    /// <summary>Turn in degrees, a multiple of 90.</summary>
    public float Yaw;

    [Minimum(0)]
    public float Height = 0.8f;

    /// <summary>A look colour ("Trim", "Accent", "Wall", "Floor"), which follows the hotel level, or a fixed "#RRGGBB".</summary>
    public string Color = "Trim";
}
