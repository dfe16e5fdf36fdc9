using Game.Places.Items;

namespace Game.Actors.Player.States;

/// <summary>Standing on a cash pile or a buy/upgrade spot: its owner acts once per frame.</summary>
public class PlayerOnItemState : PlayerItemState
{
    public PlayerOnItemState(ItemController item) : base(item)
    {
    }

    public override void Initialize()
    {
        _player.View.Idle(_gameManager.Model.Inventories.Count);
        base.Initialize();
    }

    public override void Dispose() => base.Dispose();

    protected override void PlayerOnItem() => _item.FirePlayerOnItem();

    protected override void OnItemFinished()
    {
    }
}
