using Game.Places.Items;

namespace Game.Actors.Player.States;

/// <summary>Cleaning a bed: its work timer runs down.</summary>
public class PlayerCleaningState : PlayerItemState
{
    public PlayerCleaningState(ItemController item) : base(item)
    {
    }

    public override void Initialize()
    {
        _player.View.Idle();
        base.Initialize();
    }

    public override void Dispose() => base.Dispose();
}
