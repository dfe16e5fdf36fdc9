using Game.Config;
using Game.Hotel;

namespace Game.Places.Cleaners;

/// <summary>A hired cleaner: its price and a level table of walking speeds.</summary>
public class CleanerModel : EntityModel
{
    public float Speed;
    public CleanerLvlConfig[] Lvls;

    public CleanerModel(string id, int lvl, EntityType type, CleanerConfig config)
        : base(id, lvl, type)
    {
        PricePurchase = config.PricePurchase;
        Lvls = config.Lvls.ToArray();
        Area = config.Area;
        TargetPurchaseValue = config.TargetPurchaseProgress;
        UpdateModel();
    }

    public override int GetLvlLength() => Lvls.Length;

    protected override void GetUpdatedValues()
    {
        var next = LevelTable.CurrentEntry(Lvls, LvlNext);
        TargetUpdateProgress = next.TargetUpdateProgress;
        PriceNextLvl = next.Price;
        Speed = LevelTable.CurrentEntry(Lvls, Lvl).Speed;
    }
}
