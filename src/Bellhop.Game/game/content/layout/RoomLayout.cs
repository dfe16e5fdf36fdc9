using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>A guest room.</summary>
public class RoomLayout : CashPlaceLayout
{
    /// <summary>Number, area, prices, fees and the level table.</summary>
    public RoomConfig Config = new();

    [MinimumCount(1)]
    public List<BedLayout> Beds = new();

    /// <summary>
    /// Where the guest arrives and which way it faces; its figure lies 1.5 units behind this point, so put
    /// the point 1.5 units in front of the middle of the bed, facing away from it.
    /// </summary>
    public SpotLayout CustomerPoint = new();

    /// <summary>The room's own three interior variants; leave it out to use the hotel's.</summary>
    public List<VariantLayout>? Variants;
}
