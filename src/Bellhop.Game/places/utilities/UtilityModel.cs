using Game.Config;
using Game.Hotel;

namespace Game.Places.Utilities;

/// <summary>A utility room: free, it opens with its area once the hotel's progress is high enough.</summary>
public class UtilityModel : EntityModel
{
    public UtilityModel(string id, int lvl, EntityType type, UtilityConfig config)
        : base(id, lvl, type)
    {
        Area = config.Area;
        TargetPurchaseValue = config.TargetPurchaseProgress;
    }

    public override int GetLvlLength() => 0;

    protected override void GetUpdatedValues()
    {
    }
}
