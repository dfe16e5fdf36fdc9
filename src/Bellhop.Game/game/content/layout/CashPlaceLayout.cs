namespace Game.Content.Layout;

/// <summary>A bought place that piles up its fees beside itself.</summary>
public class CashPlaceLayout : PurchasableLayout
{
    /// <summary>Where the cash pile stacks up and the player stands to collect it, [x, z].</summary>
    public float[] CashPile = Array.Empty<float>();
}
