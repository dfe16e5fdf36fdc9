using Game.Actors.Player.States;

namespace Game.Places.Rooms.States;

/// <summary>For sale: the closed shell with the price; the player pays unit by unit while standing on the spot.</summary>
public class RoomReadyToPurchaseState : PlaceReadyToPurchaseState<RoomController>
{
    protected override void OnPurchased(GameManager hub, RoomController room)
    {
        var from = hub.Player != null ? hub.Player.Transform.Position : room.Transform.Position;
        hub.FireAddGameProgress(from, room.Model.PurchaseProgressReward);
        room.SwitchToState(new RoomAvailableState());
        hub.Player?.SwitchToState(new PlayerPauseState());
        // The advertising layer's interval reset joins here once that layer exists (rooms of area 2 and up).
    }
}
