/*
 * Keeps an area closed until the hotel level reaches the area's target, then replaces itself with
 * AreaReadyToPurchaseState. Initialize puts the area in its locked look and checks the saved level
 * at once; only an area that stays locked subscribes to the hub and the spot.
 */
using Game.Places.Items;

namespace Game.Places.Areas.States;

/// <summary>Locked: the spot tells the player which hotel level opens the area.</summary>
public class AreaWaitForLevelState : AreaState
{
    private AreaController? _prevArea;

    public override void Initialize()
    {
        var area = _place;
        // Area 3 is the first to look one up, finding area 2.
        var hub = _gameManager;
        // Areas 1 and 2 track no predecessor.
        _prevArea = area.Number - 1 >= 2 ? hub.FindArea(area.Number - 1) : null;
        area.Model.IsLocked = true;
        area.Model.SetChanged();
        area.View.HudView.Locked();
        area.View.HideFloors();
        area.View.HideHidingWalls();
        area.View.HidePermanentWalls();
        // Runs after the locked look is set, since a switch here lets the next state overwrite
        // that look with its own.
        OnLvlChanged(hub.Model.LoadLvl());
        // The check above may already have switched states; subscribing now would leave handlers
        // on a state that is no longer current.
        if (area.CurrentState != this && area.CurrentState != null)
        {
            return;
        }

        hub.AddItem(area.ItemBuyUpdate);
        area.ItemBuyUpdate.PLAYER_ON_ITEM += PlayerOnItem;
        hub.LEVEL_CHANGED += OnLvlChanged;
        hub.AREA_PURCHASED += OnAreaPurchased;
    }

    public override void Dispose()
    {
        var hub = _gameManager;
        hub.RemoveItem(_place.ItemBuyUpdate);
        _place.ItemBuyUpdate.PLAYER_ON_ITEM -= PlayerOnItem;
        hub.LEVEL_CHANGED -= OnLvlChanged;
        hub.AREA_PURCHASED -= OnAreaPurchased;
    }

    private void OnLvlChanged(int lvl)
    {
        if (AreaController.IsPurchasable(lvl, _place.Model.TargetPurchaseValue))
        {
            _place.SwitchToState(new AreaReadyToPurchaseState());
        }
    }

    private void OnAreaPurchased(AreaController area)
    {
        if (_prevArea != null && area.Number == _prevArea.Number)
        {
            OnLvlChanged(_gameManager.Model.LoadLvl());
        }
    }

    private void PlayerOnItem(ItemController item) => PaymentSteps.LockedSpot(_gameManager, item, _place.Model.TargetPurchaseValue);
}
