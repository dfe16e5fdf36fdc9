using Game.Places.Areas;

namespace Game.Places.Toilets.States;

/// <summary>Not for sale yet: the closed shell waits for the area and the hotel progress.</summary>
public class ToiletHiddenState : ToiletState
{
    private AreaController? _area;

    public override void Initialize()
    {
        var toilet = _toilet!;
        var hub = _gameManager!;
        _area = hub.FindArea(toilet.Model.Area);
        var view = toilet.View;
        view.MeshesHolder.SetActive(false);
        view.HudView.GameObject.SetActive(false);
        view.HideWallsHiddenState();
        view.HideWallsPurchasedState();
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
            _toilet!.View.UpdateWallsHiddenState(lvl);
        }
    }

    private void OnProgressChanged(int progress) => CheckIsPurchasable(progress);

    private void OnAreaPurchased(AreaController area)
    {
        if (area != _area)
        {
            return;
        }

        var game = _gameManager!.Model;
        CheckIsPurchasable(game.LoadProgress());
        // Still hidden: the bought area shows the shell at the hotel's level.
        if (_toilet!.CurrentState == this)
        {
            OnLvlChanged(game.LoadLvl());
        }
    }

    private void CheckIsPurchasable(int progress)
    {
        if (_toilet!.CurrentState == this && EntityController.IsPurchasable(AreaPurchased, progress, _toilet.Model.TargetPurchaseValue))
        {
            _toilet.SwitchToState(new ToiletReadyToPurchaseState());
        }
    }
}
