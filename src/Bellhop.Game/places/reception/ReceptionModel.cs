using Game.Config;
using Game.Hotel;

namespace Game.Places.Reception;

/// <summary>The reception: entrance fee and a level table of receptionist counts.</summary>
public class ReceptionModel : EntityModel
{
    public int ReceptionistCount;
    public int EntranceFee;
    public float UnitProceedTime = 1.0f;
    public ReceptionLvlConfig[] Lvls;
    public int ItemsToShow = 1;

    public ReceptionModel(string id, int lvl, EntityType type, ReceptionConfig config)
        : base(id, lvl, type)
    {
        EntranceFee = config.EntranceFee;
        Lvls = config.Lvls.ToArray();
        UpdateModel();
    }

    public override int GetLvlLength() => Lvls.Length;

    protected override void GetUpdatedValues()
    {
        var next = LevelTable.CurrentEntry(Lvls, LvlNext);
        TargetUpdateProgress = next.TargetUpdateProgress;
        PriceNextLvl = next.Price;
        ReceptionistCount = LevelTable.CurrentEntry(Lvls, Lvl).ReceptionistCount;
    }
}
