using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>The reception: its desks, the customers' line and its upgrade spot. It is owned from the start.</summary>
public class ReceptionLayout : FrameLayout
{
    public ReceptionConfig Config = new();

    /// <summary>The desks in the order they are staffed.</summary>
    [MinimumCount(1)]
    public List<DeskLayout> Desks = new();

    /// <summary>The waiting places of the line, front first, each [x, z].</summary>
    [MinimumCount(1)]
    public List<float[]> Line = new();

    /// <summary>Where the player stands to upgrade the reception, [x, z].</summary>
    public float[] PurchaseSpot = Array.Empty<float>();

    /// <summary>Where the entrance fees pile up, [x, z].</summary>
    public float[] CashPile = Array.Empty<float>();
}
