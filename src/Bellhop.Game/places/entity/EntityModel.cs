using Core;
using Game.Hotel;

namespace Game.Places;

/// <summary>
/// The observable state of one place: identity, level, what it still costs, the progress it needs and
/// gives, the cash in its pile and the purchased, maxed and locked flags.
/// </summary>
public abstract class EntityModel : Observable
{
    public EntityType Type;
    public string ID;
    public long Cash;
    public int Lvl;
    public int LvlNext;
    public int PricePurchase;
    public int PriceNextLvl;
    public int Area;
    public int TargetPurchaseValue;
    public int TargetUpdateProgress;
    public int PurchaseProgressReward;
    public int UpdateProgressReward;

    protected EntityModel(string id, int lvl, EntityType type)
    {
        ID = id;
        Lvl = lvl;
        Type = type;
    }

    public bool IsPurchased { get; set; }

    /// <summary>No further level exists; set by <see cref="UpdateModel"/> and never cleared.</summary>
    public bool IsMaxed { get; set; }

    /// <summary>The purchase spot waits for a higher hotel level.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Number of entries in the place's level table.</summary>
    public abstract int GetLvlLength();

    /// <summary>Recomputes the next level, the maxed flag and the level-dependent values.</summary>
    public virtual void UpdateModel()
    {
        LvlNext = Lvl + 1;
        if (LvlNext >= GetLvlLength())
        {
            IsMaxed = true;
            LvlNext = Lvl;
        }

        GetUpdatedValues();
    }

    protected abstract void GetUpdatedValues();

    /// <summary>What buying the place asks: its price, the area it stands in, the progress it waits for and the progress it gives.</summary>
    protected void SetPurchase(int price, int area, int targetProgress, int progressReward = 0)
    {
        PricePurchase = price;
        Area = area;
        TargetPurchaseValue = targetProgress;
        PurchaseProgressReward = progressReward;
    }
}
