using Game.Platform.Records;

namespace Game.Config;

public class RoomConfig : EntityConfig
{
    public int PricePurchase;

    /// <summary>Hotel progress at which the room can be bought.</summary>
    [Minimum(0)]
    public int TargetPurchaseProgress;

    public int PurchaseProgressReward;

    public int UpdateProgressReward;

    public int StayFee = 2;

    public float StayDuration = 3.0f;

    /// <summary>One entry per room level, index = level; the model reads an entry for every level, so none may be missing.</summary>
    [MinimumCount(1)]
    public List<RoomLvlConfig> Lvls = new();
}
