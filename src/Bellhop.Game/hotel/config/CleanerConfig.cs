using Game.Platform.Records;

namespace Game.Config;

public class CleanerConfig : EntityConfig
{
    public int PricePurchase;

    /// <summary>Hotel progress at which the cleaner can be hired.</summary>
    public int TargetPurchaseProgress;

    [MinimumCount(1)]
    public List<CleanerLvlConfig> Lvls = new();
}
