using Game.Config;

namespace Game.Content.Layout;

/// <summary>A cleaner that can be hired for one area; world coordinates.</summary>
public class CleanerLayout
{
    public CleanerConfig Config = new();

    /// <summary>Where the cleaner waits between beds, and its facing there.</summary>
    public SpotLayout Home = new();

    /// <summary>Where the player stands to hire and upgrade the cleaner, [x, z].</summary>
    public float[] PurchaseSpot = Array.Empty<float>();
}
