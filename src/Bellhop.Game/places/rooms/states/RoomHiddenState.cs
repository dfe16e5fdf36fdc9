namespace Game.Places.Rooms.States;

/// <summary>Not for sale yet: nothing while its area is closed, then the closed shell until the progress is reached.</summary>
public class RoomHiddenState : RoomState
{
    private HiddenPlaceWatch? _watch;

    public override void Initialize()
    {
        var room = _place;
        room.View.HudView.GameObject.SetActive(false);
        room.View.MeshesHolder.SetActive(false);
        room.View.HideWallsPurchasedState();
        room.View.HideWallsHiddenState();
        _watch = new HiddenPlaceWatch(
            _gameManager,
            room.Model.Area,
            room.Model.TargetPurchaseValue,
            () => room.CurrentState == this,
            () => room.SwitchToState(new RoomReadyToPurchaseState()),
            room.View.UpdateWallsHiddenState);
        _watch.Start();
    }

    public override void Dispose() => _watch?.Stop();
}
