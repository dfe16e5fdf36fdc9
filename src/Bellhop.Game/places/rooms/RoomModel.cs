using Game.Config;
using Game.Hotel;

namespace Game.Places.Rooms;

/// <summary>A guest room: fees, stay, cleaning time per bed and its level table.</summary>
public class RoomModel : EntityModel
{
    public int VisualIndex;
    public float CleaningTime;
    public int StayFee;
    public float StayDuration;
    public RoomLvlConfig[] Lvls;

    public RoomModel(string id, int lvl, EntityType type, RoomConfig config, int visualIndex)
        : base(id, lvl, type)
    {
        VisualIndex = visualIndex;
        StayFee = config.StayFee;
        StayDuration = config.StayDuration;
        PricePurchase = config.PricePurchase;
        PurchaseProgressReward = config.PurchaseProgressReward;
        UpdateProgressReward = config.UpdateProgressReward;
        Area = config.Area;
        Lvls = config.Lvls.ToArray();
        TargetPurchaseValue = config.TargetPurchaseProgress;
        UpdateModel();
    }

    public override int GetLvlLength() => Lvls.Length;

    protected override void GetUpdatedValues()
    {
        var next = LevelTable.CurrentEntry(Lvls, LvlNext);
        TargetUpdateProgress = next.TargetUpdateProgress;
        PriceNextLvl = next.Price;
        CleaningTime = LevelTable.CurrentEntry(Lvls, Lvl).CleaningTime;
    }
}
