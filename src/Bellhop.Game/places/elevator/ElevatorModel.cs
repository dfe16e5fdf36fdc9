using Game.Config;
using Game.Hotel;

namespace Game.Places.Elevator;

/// <summary>The elevator: its price, the hotel level that unlocks it and the hotel it leads to.</summary>
public class ElevatorModel : UnlevelledModel
{
    public int NextHotel;

    public ElevatorModel(string id, int lvl, EntityType type, ElevatorConfig config, int nextHotel, int maxLvl)
        : base(id, lvl, type)
    {
        // Unlocked by the hotel's last level rather than by progress.
        SetPurchase(config.PricePurchase, config.Area, maxLvl);
        NextHotel = nextHotel;
    }
}
