namespace Game.Content.Layout;

/// <summary>A toilet-paper shelf of a utility room.</summary>
public class ShelfLayout
{
    /// <summary>Where the player stands to take paper, [x, z].</summary>
    public float[] Spot = Array.Empty<float>();

    /// <summary>Where a taken toilet paper flies from, [x, y, z].</summary>
    public float[] AimPoint = Array.Empty<float>();
}
