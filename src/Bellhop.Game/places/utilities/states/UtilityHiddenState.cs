/*
 * Keeps the room's interior hidden and listens to the hub until the area is bought and the
 * progress reaches the target. Progress and area events both lead to CheckIsPurchasable, which
 * switches to UtilityPurchasedState; level events only redraw the shell.
 */
using Game.Places.Areas;

namespace Game.Places.Utilities.States;

/// <summary>Closed: the shell shows the hotel level's walls until the area is bought and the progress is high enough.</summary>
public class UtilityHiddenState : UtilityState
{
    public override void Initialize()
    {
        var hub = _gameManager;
        _place.View.MeshesHolder.SetActive(false);
        // Called by hand once, since the event reports only later changes and the shell must match
        // the current level now.
        OnLvlChanged(hub.Model.LoadLvl());
        hub.PROGRESS_CHANGED += OnProgressChanged;
        hub.AREA_PURCHASED += OnAreaPurchased;
        hub.LEVEL_CHANGED += OnLvlChanged;
    }

    public override void Dispose()
    {
        var hub = _gameManager;
        hub.PROGRESS_CHANGED -= OnProgressChanged;
        hub.AREA_PURCHASED -= OnAreaPurchased;
        hub.LEVEL_CHANGED -= OnLvlChanged;
    }

    private void OnLvlChanged(int lvl) => _place.View.UpdateWallsHiddenState(lvl);

    private void OnProgressChanged(int progress) => CheckIsPurchasable(_gameManager.FindArea(_place.Model.Area), progress);

    private void OnAreaPurchased(AreaController area)
    {
        if (area.Number == _place.Model.Area)
        {
            CheckIsPurchasable(area, _gameManager.Model.LoadProgress());
        }
    }

    private void CheckIsPurchasable(AreaController? area, int progress)
    {
        var utility = _place;
        // An area that was not found counts as not bought. The state test stops a late event from
        // switching the room a second time.
        if (utility.CurrentState == this && EntityController.IsPurchasable(area != null && area.Model.IsPurchased, progress, utility.Model.TargetPurchaseValue))
        {
            utility.SwitchToState(new UtilityPurchasedState());
        }
    }
}
