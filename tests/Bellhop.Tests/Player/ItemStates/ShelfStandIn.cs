using Game;
using Game.Hotel;
using Game.Places.Items;

namespace Bellhop.Tests.Player.ItemStates;

/// <summary>
/// Does what a utility room does with its shelf, reduced to what the player's states need: a finished pick-up
/// adds one toilet paper to the carried supplies, saves, and arms the shelf again.
/// </summary>
public sealed class ShelfStandIn
{
    private readonly GameManager _hub;
    private readonly float _flyTime;

    public ShelfStandIn(GameManager hub, ItemUtilityController shelf, float flyTime)
    {
        _hub = hub;
        _flyTime = flyTime;
        shelf.ITEM_FINISHED += OnItemFinished;
    }

    public int Handed { get; private set; }

    private void OnItemFinished(ItemController shelf)
    {
        Handed++;
        var game = _hub.Model;
        game.Inventories.Add(InventoryType.ToiletPaper);
        game.Save();
        game.SetChanged();
        shelf.Model.Duration = _flyTime;
        shelf.Model.DurationNominal = _flyTime;
        shelf.Model.SetChanged();
    }
}
