/*
 * Marks the room as free and shows every bed clean, on top of the shared setup of RoomUpdateState.
 */
namespace Game.Places.Rooms.States;

/// <summary>Clean and free: the reception may send the next guest here.</summary>
public class RoomAvailableState : RoomUpdateState
{
    public override void Initialize()
    {
        base.Initialize();
        var room = _place;
        // The saved 0 makes RoomInitializeState choose this phase again on the next load, instead
        // of the dirty one.
        _gameManager.Model.SavePlaceIsUsed(room.Model.ID, 0);
        room.IsAvailable = true;
        room.View.SetDarkLight(false);
        ShowBeds(room.Model.VisualIndex);
    }

    protected override void UpdateRoomVisual(int visualIndex)
    {
        base.UpdateRoomVisual(visualIndex);
        ShowBeds(visualIndex);
    }

    private void ShowBeds(int visualIndex)
    {
        foreach (var bed in _place.View.Items)
        {
            bed.SetVisual(true, visualIndex);
        }
    }
}
