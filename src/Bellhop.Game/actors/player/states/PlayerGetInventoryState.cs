using Game.Hotel;
using Game.Places.Items;

namespace Game.Actors.Player.States;

/// <summary>
/// Taking toilet paper from a shelf: a copy flies to the top of the carried stack while the shelf's timer runs
/// down; the shelf's owner adds the supply when the timer finishes.
/// </summary>
public class PlayerGetInventoryState : PlayerItemState
{
    public PlayerGetInventoryState(ItemController item) : base(item)
    {
    }

    public override void Initialize()
    {
        _player.View.Idle();
        base.Initialize();
        var carried = CarriedCount;
        var start = _item is ItemUtilityController shelf ? shelf.View.AimPosition : _item.Transform.Position;
        _gameManager.FireFlyInventoryItem(InventoryType.ToiletPaper, start, _player.GetInventoryPosition(carried + 1), _item.Model.Duration);
    }

    public override void Dispose() => base.Dispose();
}
