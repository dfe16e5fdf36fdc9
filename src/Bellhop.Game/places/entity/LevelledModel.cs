using Game.Config;
using Game.Hotel;

namespace Game.Places;

/// <summary>
/// A place with a level table: each entry names what reaching it costs (its price and the hotel progress it
/// waits for) and what the place does at it. The table is copied, so tuning read later cannot change it.
/// </summary>
public abstract class LevelledModel<TLvl> : EntityModel
{
    public TLvl[] Lvls;

    protected LevelledModel(string id, int lvl, EntityType type, List<TLvl> lvls)
        : base(id, lvl, type) => Lvls = lvls.ToArray();

    public override int GetLvlLength() => Lvls.Length;

    /// <summary>The price of reaching <paramref name="entry"/> and the hotel progress it waits for.</summary>
    protected abstract (int Price, int TargetProgress) CostOf(TLvl entry);

    /// <summary>Takes the working values of the place's current level.</summary>
    protected abstract void ApplyLvl(TLvl entry);

    protected sealed override void GetUpdatedValues()
    {
        (PriceNextLvl, TargetUpdateProgress) = CostOf(LevelTable.CurrentEntry(Lvls, LvlNext));
        ApplyLvl(LevelTable.CurrentEntry(Lvls, Lvl));
    }
}
