using Game.Config;
using Game.Platform.Records;

namespace Game.Content.Layout;

/// <summary>A utility room: opens by itself, hands out toilet paper at its shelves.</summary>
public class UtilityLayout : WalledLayout
{
    public UtilityConfig Config = new();

    [MinimumCount(1)]
    public List<ShelfLayout> Shelves = new();
}
