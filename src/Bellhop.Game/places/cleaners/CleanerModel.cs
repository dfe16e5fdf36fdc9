/*
 * Feeds a cleaner's purchase terms and level table into the shared levelled model, which calls
 * back for costs and speed.
 */
using Game.Config;
using Game.Hotel;

namespace Game.Places.Cleaners;

/// <summary>A hired cleaner: its price and a level table of walking speeds.</summary>
public class CleanerModel : LevelledModel<CleanerLvlConfig>
{
    public float Speed;

    public CleanerModel(string id, int lvl, EntityType type, CleanerConfig config)
        : base(id, lvl, type, config.Lvls)
    {
        SetPurchase(config.PricePurchase, config.Area, config.TargetPurchaseProgress);
        // Sets Speed from the entry of Lvl, while the upgrade cost comes from LvlNext.
        UpdateModel();
    }

    protected override (int Price, int TargetProgress) CostOf(CleanerLvlConfig entry) => (entry.Price, entry.TargetUpdateProgress);

    protected override void ApplyLvl(CleanerLvlConfig entry) => Speed = entry.Speed;
}
