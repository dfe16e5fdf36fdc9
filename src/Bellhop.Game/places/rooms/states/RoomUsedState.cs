using Game.Places.Items;

namespace Game.Places.Rooms.States;

/// <summary>Dirty: every bed is listed for cleaning until it is clean; the room is free again once the last one is.</summary>
public class RoomUsedState : RoomUpdateState
{
    public override void Initialize()
    {
        base.Initialize();
        var room = _place;
        var hub = _gameManager;
        hub.Model.SavePlaceIsUsed(room.Model.ID, 1);
        room.View.SetDarkLight(false);
        foreach (var bed in room.Items)
        {
            bed.View?.SetVisual(false, room.Model.VisualIndex);
            bed.Model.StartWork(room.Model.CleaningTime);
            hub.AddItem(bed);
            bed.ITEM_FINISHED += OnItemFinished;
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var bed in _place.Items)
        {
            bed.ITEM_FINISHED -= OnItemFinished;
        }
    }

    protected override void UpdateRoomVisual(int visualIndex)
    {
        base.UpdateRoomVisual(visualIndex);
        foreach (var bed in _place.Items)
        {
            bed.View?.SetVisual(bed.Model.Duration <= 0f, visualIndex);
        }
    }

    private void OnItemFinished(ItemController item)
    {
        var room = _place;
        item.ITEM_FINISHED -= OnItemFinished;
        // A clean bed is not offered again until the next guest leaves, also when its cleaner hands it back.
        _gameManager.RemoveItem(item);
        if (item is ItemRoomController bed)
        {
            bed.View?.SetVisual(true, room.Model.VisualIndex);
        }

        if (RoomCleaned())
        {
            room.SwitchToState(new RoomAvailableState());
        }
    }

    private bool RoomCleaned()
    {
        foreach (var bed in _place.Items)
        {
            if (bed.Model.Duration > 0f)
            {
                return false;
            }
        }

        return true;
    }
}
