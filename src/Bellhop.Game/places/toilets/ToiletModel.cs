/*
 * Holds the numbers a toilet block runs on, copied from its config when the controller is built;
 * ToiletPurchasedState adds StayFee to the cash after each visit and draws cabins by VisualIndex.
 */
using Game.Config;
using Game.Hotel;

namespace Game.Places.Toilets;

/// <summary>A toilet block: price, fee and cabin stay; no levels.</summary>
public class ToiletModel : UnlevelledModel
{
    public int VisualIndex;
    public float StayDuration;
    public int StayFee;

    public ToiletModel(string id, int lvl, EntityType type, ToiletConfig config, int visualIndex)
        : base(id, lvl, type)
    {
        SetPurchase(config.PricePurchase, config.Area, config.TargetPurchaseProgress, config.PurchaseProgressReward);
        VisualIndex = visualIndex;
        StayDuration = config.StayDuration;
        StayFee = config.StayFee;
        UpdateModel();
    }
}
