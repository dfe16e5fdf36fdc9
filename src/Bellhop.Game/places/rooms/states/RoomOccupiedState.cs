namespace Game.Places.Rooms.States;

/// <summary>A guest sleeps: the light is dimmed until the stay is over, then the fee goes to the pile.</summary>
public class RoomOccupiedState : RoomUpdateState
{
    private float _stayDuration;

    public override void Initialize()
    {
        base.Initialize();
        var room = _place;
        _stayDuration = room.Model.StayDuration;
        room.View.SetDarkLight(true);
        foreach (var bed in room.View.Items)
        {
            bed.SetVisual(true, room.Model.VisualIndex);
        }

        _timer.TICK += OnTick;
    }

    public override void Dispose()
    {
        base.Dispose();
        _timer.TICK -= OnTick;
    }

    /// <summary>The stay is over: the fee goes to the pile, which is saved, and the room is left dirty.</summary>
    public void EndStay()
    {
        var room = _place;
        _timer.TICK -= OnTick;
        room.Model.Cash += room.Model.StayFee;
        room.Model.SetChanged();
        _gameManager.Model.SavePlaceCash(room.Model.ID, room.Model.Cash);
        room.SwitchToState(new RoomUsedState());
    }

    protected override void UpdateRoomVisual(int visualIndex)
    {
        base.UpdateRoomVisual(visualIndex);
        foreach (var bed in _place.View.Items)
        {
            bed.SetVisual(true, visualIndex);
        }
    }

    // Scaled frame time, so the speed booster shortens the stay.
    private void OnTick()
    {
        _stayDuration -= _timer.DeltaTime;
        if (_stayDuration > 0f)
        {
            return;
        }

        EndStay();
    }
}
