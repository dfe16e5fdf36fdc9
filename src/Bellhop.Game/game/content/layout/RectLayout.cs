namespace Game.Content.Layout;

/// <summary>An axis-aligned rectangle on the ground: its corner with the smallest X and Z, and the opposite one.</summary>
public class RectLayout
{
    /// <summary>[x, z]</summary>
    public float[] Min = Array.Empty<float>();

    /// <summary>[x, z]</summary>
    public float[] Max = Array.Empty<float>();
}
