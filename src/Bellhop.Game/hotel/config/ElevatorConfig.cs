/*
 * Holds the elevator's area number, at least 1, and price.
 */
using Game.Platform.Records;

namespace Game.Config;

public class ElevatorConfig
{
    [Minimum(1)]
    public int Area;

    public int PricePurchase;
}
