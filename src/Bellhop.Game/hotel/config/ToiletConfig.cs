namespace Game.Config;

public class ToiletConfig : EntityConfig
{
    public int PricePurchase;

    /// <summary>Hotel progress at which the block can be bought.</summary>
    public int TargetPurchaseProgress;

    public int PurchaseProgressReward;

    /// <summary>Fee per cabin visit.</summary>
    public int StayFee;

    /// <summary>Seconds a customer spends in a cabin.</summary>
    public float StayDuration = 3.0f;
}
