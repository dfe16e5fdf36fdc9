using Game.Hotel;
namespace Game.Places;

/// <summary>A place without levels of its own: bought once, then as it is.</summary>
public abstract class UnlevelledModel : EntityModel
{
    protected UnlevelledModel(string id, int lvl, EntityType type)
        : base(id, lvl, type)
    {
    }

    public override int GetLvlLength() => 0;

    protected sealed override void GetUpdatedValues()
    {
    }
}
