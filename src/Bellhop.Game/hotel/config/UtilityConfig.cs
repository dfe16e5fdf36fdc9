using Game.Platform.Records;

namespace Game.Config;

/// <summary>A utility room has no price: it opens by itself.</summary>
public class UtilityConfig
{
    [Minimum(1)]
    public int Area;

    /// <summary>Hotel progress at which the utility room opens.</summary>
    public int TargetPurchaseProgress;
}
