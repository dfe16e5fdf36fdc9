using Game.Config;
using Game.Hotel;

namespace Game.Places.Utilities;

/// <summary>A utility room: free, it opens with its area once the hotel's progress is high enough.</summary>
public class UtilityModel : UnlevelledModel
{
    public UtilityModel(string id, int lvl, EntityType type, UtilityConfig config)
        : base(id, lvl, type)
    {
        // Free: nothing to pay, only the area and the progress to wait for.
        SetPurchase(0, config.Area, config.TargetPurchaseProgress);
    }
}
