using Game.Hotel;
using Game.Places.Items;

namespace Game.Actors.Player.States;

/// <summary>
/// Handing a supply to a toilet cabin: it leaves the carried stack at once (and is saved) and flies to the
/// cabin while the cabin's timer runs down.
/// </summary>
public class PlayerPassInventoryState : PlayerItemState
{
    private readonly InventoryType _type;

    public PlayerPassInventoryState(ItemController item, InventoryType type) : base(item)
    {
        _type = type;
    }

    public override void Initialize()
    {
        _player.View.Idle();
        base.Initialize();
        var game = _gameManager.Model;
        var carried = game.Inventories.Count;
        var end = _item is ItemToiletController cabin ? cabin.View.AimPosition : _item.Transform.Position;
        _gameManager.FireFlyInventoryItem(_type, _player.GetInventoryPosition(carried), end, _item.Model.Duration);
        game.Inventories.Remove(_type);
        game.Save();
        game.SetChanged();
    }

    public override void Dispose() => base.Dispose();
}
