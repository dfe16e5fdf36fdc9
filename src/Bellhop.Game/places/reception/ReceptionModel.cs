/*
 * Holds the reception's numbers, with the fee copied once from the config and the receptionist
 * count taken from a level entry.
 */
using Game.Config;
using Game.Hotel;

namespace Game.Places.Reception;

/// <summary>The reception: entrance fee and a level table of receptionist counts.</summary>
public class ReceptionModel : LevelledModel<ReceptionLvlConfig>
{
    public int ReceptionistCount;
    public int EntranceFee;
    public float UnitProceedTime = 1.0f;
    public int ItemsToShow = 1;

    public ReceptionModel(string id, int lvl, EntityType type, ReceptionConfig config)
        : base(id, lvl, type, config.Lvls)
    {
        // The fee does not depend on the level: ApplyLvl sets just the receptionist count.
        EntranceFee = config.EntranceFee;
        UpdateModel();
    }

    protected override (int Price, int TargetProgress) CostOf(ReceptionLvlConfig entry) => (entry.Price, entry.TargetUpdateProgress);

    protected override void ApplyLvl(ReceptionLvlConfig entry) => ReceptionistCount = entry.ReceptionistCount;
}
