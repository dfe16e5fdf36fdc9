using Game.Places.Items;

namespace Game.Actors.Player.States;

/// <summary>Serving at a reception desk: its work timer runs down.</summary>
public class PlayerReceptionState : PlayerItemState
{
    public PlayerReceptionState(ItemController item) : base(item)
    {
    }

    public override void Initialize()
    {
        _player.View.Reception();
        base.Initialize();
    }

    public override void Dispose() => base.Dispose();
}
