using Game.Platform.Records;

namespace Game.Config;

public class AreaConfig
{
    [Minimum(1)]
    public int Number;

    /// <summary>Hotel level at which the area can be bought.</summary>
    [Minimum(1)]
    public int TargetLvl;

    public int PricePurchase;
}
