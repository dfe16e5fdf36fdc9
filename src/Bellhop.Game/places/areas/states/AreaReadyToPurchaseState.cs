using Game.Places.Items;

namespace Game.Places.Areas.States;

/// <summary>For sale: the player pays the price unit by unit while standing on the spot.</summary>
public class AreaReadyToPurchaseState : AreaState
{
    public override void Initialize()
    {
        var area = _place;
        area.Model.IsLocked = false;
        area.Model.SetChanged();
        area.View.HudView.GameObject.SetActive(true);
        area.View.HudView.ReadyToPuchase();
        area.View.HideFloors();
        area.View.HideHidingWalls();
        area.View.HidePermanentWalls();
        area.ItemBuyUpdate.PLAYER_ON_ITEM += PlayerOnItem;
        _gameManager.AddItem(area.ItemBuyUpdate);
    }

    public override void Dispose()
    {
        _place.ItemBuyUpdate.PLAYER_ON_ITEM -= PlayerOnItem;
        _gameManager.RemoveItem(_place.ItemBuyUpdate);
    }

    private void PlayerOnItem(ItemController item)
    {
        var area = _place;
        var hub = _gameManager;
        if (PaymentSteps.PurchaseStep(hub, area.Model, area.View.HudView.Transform.Position) != PaymentResult.Completed)
        {
            return;
        }

        hub.FireAreaPurchased(area);
        area.SwitchToState(new AreaPurchasedState());
        // The advertising layer's interval reset joins here once that layer exists (areas 2 and up).
    }
}
