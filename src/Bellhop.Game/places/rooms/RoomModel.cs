/*
 * Holds one room's numbers: the fee, stay and purchase terms come straight from the config, the
 * chosen look from the caller, and the cleaning time from a level entry.
 */
using Game.Config;
using Game.Hotel;

namespace Game.Places.Rooms;

/// <summary>A guest room: fees, stay, cleaning time per bed and its level table.</summary>
public class RoomModel : LevelledModel<RoomLvlConfig>
{
    public int VisualIndex;
    public float CleaningTime;
    public int StayFee;
    public float StayDuration;

    public RoomModel(string id, int lvl, EntityType type, RoomConfig config, int visualIndex)
        : base(id, lvl, type, config.Lvls)
    {
        SetPurchase(config.PricePurchase, config.Area, config.TargetPurchaseProgress, config.PurchaseProgressReward);
        VisualIndex = visualIndex;
        StayFee = config.StayFee;
        StayDuration = config.StayDuration;
        // One reward serves every upgrade: with 4 levels, a purchase reward of 10 and 5 here,
        // RoomController.GetTotalReward gives 10 + 5 * 3 = 25.
        UpdateProgressReward = config.UpdateProgressReward;
        UpdateModel();
    }

    protected override (int Price, int TargetProgress) CostOf(RoomLvlConfig entry) => (entry.Price, entry.TargetUpdateProgress);

    protected override void ApplyLvl(RoomLvlConfig entry) => CleaningTime = entry.CleaningTime;
}
