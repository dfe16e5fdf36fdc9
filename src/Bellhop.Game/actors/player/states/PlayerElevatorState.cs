using Game.Places.Items;

namespace Game.Actors.Player.States;

/// <summary>Standing at the elevator's hotel-list spot: stays until the joystick is touched.</summary>
public class PlayerElevatorState : PlayerItemState
{
    public const string HotelListMissingText = "Hotel list is not available yet";

    public PlayerElevatorState(ItemController item) : base(item)
    {
    }

    public override void Initialize()
    {
        // The hotel list screen is not built yet; until it is, the visit is only logged.
        Log.Info(HotelListMissingText);
        _player.View.Idle(_gameManager.Model.Inventories.Count);
        base.Initialize();
    }

    public override void Dispose() => base.Dispose();

    protected override void OnItemFinished()
    {
    }
}
