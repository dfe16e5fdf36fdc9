/*
 * Chooses a room's starting phase and switches to it at once, so the room does not linger here.
 */
namespace Game.Places.Rooms.States;

/// <summary>Picks the room's first phase from what is saved and the hotel progress.</summary>
public class RoomInitializeState : RoomState
{
    public override void Initialize()
    {
        var room = _place;
        var game = _gameManager.Model;
        var areaPurchased = EntityController.IsAreaPurchased(_gameManager, room.Model.Area);
        if (room.Model.IsPurchased && areaPurchased)
        {
            // The flag tells only dirty from not dirty. RoomOccupiedState does not write it on
            // entry, so a room left in mid-stay is restored as available, without the guest.
            if (game.LoadPlaceIsUsed(room.Model.ID))
            {
                room.SwitchToState(new RoomUsedState());
            }
            else
            {
                room.SwitchToState(new RoomAvailableState());
            }
        }
        else if (EntityController.IsPurchasable(areaPurchased, game.LoadProgress(), room.Model.TargetPurchaseValue))
        {
            room.SwitchToState(new RoomReadyToPurchaseState());
        }
        else
        {
            room.SwitchToState(new RoomHiddenState());
        }
    }

    public override void Dispose()
    {
    }
}
