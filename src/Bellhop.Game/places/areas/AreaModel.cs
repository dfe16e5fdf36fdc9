using Game.Config;
using Game.Hotel;

namespace Game.Places.Areas;

/// <summary>An area: a purchase price and the hotel level that unlocks it; no levels of its own.</summary>
public class AreaModel : UnlevelledModel
{
    public AreaModel(string id, int lvl, EntityType type, AreaConfig config)
        : base(id, lvl, type)
    {
        PricePurchase = config.PricePurchase;
        TargetPurchaseValue = config.TargetLvl;
        UpdateModel();
    }
}
