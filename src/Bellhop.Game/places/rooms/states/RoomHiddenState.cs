using Game.Places.Areas;
using Injection;

namespace Game.Places.Rooms.States;

/// <summary>Not for sale yet: nothing while its area is closed, then the closed shell until the progress is reached.</summary>
public class RoomHiddenState : RoomState
{
    [Inject]
    private GameManager? _gameManager;

    private AreaController? _area;

    public override void Initialize()
    {
        var room = _room!;
        var hub = _gameManager!;
        _area = hub.FindArea(room.Model.Area);
        room.View.HudView.GameObject.SetActive(false);
        room.View.MeshesHolder.SetActive(false);
        room.View.HideWallsPurchasedState();
        room.View.HideWallsHiddenState();
        OnLvlChanged(hub.Model.LoadLvl());
        hub.PROGRESS_CHANGED += OnProgressChanged;
        hub.AREA_PURCHASED += OnAreaPurchased;
        hub.LEVEL_CHANGED += OnLvlChanged;
    }

    public override void Dispose()
    {
        var hub = _gameManager!;
        hub.PROGRESS_CHANGED -= OnProgressChanged;
        hub.AREA_PURCHASED -= OnAreaPurchased;
        hub.LEVEL_CHANGED -= OnLvlChanged;
    }

    private bool AreaPurchased => _area != null && _area.Model.IsPurchased;

    private void OnLvlChanged(int lvl)
    {
        if (AreaPurchased)
        {
            _room!.View.UpdateWallsHiddenState(lvl);
        }
    }

    private void OnProgressChanged(int progress) => CheckIsPurchasable(progress);

    private void CheckIsPurchasable(int progress)
    {
        if (EntityController.IsPurchasable(AreaPurchased, progress, _room!.Model.TargetPurchaseValue))
        {
            _room.SwitchToState(new RoomReadyToPurchaseState());
        }
    }

    private void OnAreaPurchased(AreaController area)
    {
        if (_area == null || area.Number != _area.Number)
        {
            return;
        }

        var room = _room!;
        CheckIsPurchasable(_gameManager!.Model.LoadProgress());
        // Bought at once: the room's next state already shows it.
        if (room.CurrentState == this)
        {
            OnLvlChanged(_gameManager.Model.LoadLvl());
        }
    }
}
