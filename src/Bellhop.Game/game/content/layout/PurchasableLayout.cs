namespace Game.Content.Layout;

/// <summary>A walled place the player buys by standing on its purchase spot.</summary>
public class PurchasableLayout : WalledLayout
{
    /// <summary>The walls of the bought place, with its doorway.</summary>
    public List<WallLayout> WallsPurchased = new();

    /// <summary>Where the player stands to buy (and later upgrade) the place, [x, z].</summary>
    public float[] PurchaseSpot = Array.Empty<float>();
}
