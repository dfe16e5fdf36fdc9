using Game.Config;
using Game.Places.Items;
using Injection;

namespace Game.Places.Toilets.States;

/// <summary>
/// Bought: cabins take guests, count their visits and drop the fee into the pile; a cabin out of paper is
/// offered to the player until paper is handed over; a freed cabin takes the front guest of the line.
/// </summary>
public class ToiletPurchasedState : PlacePurchasedState<ToiletController>
{
    [Inject]
    private GameConfig _config = null!;

    private readonly Action<ItemController> _onUnitLeftToiletCabine;
    private readonly Action<ItemController> _onToiletPaperDelivered;
    private readonly Action _onItemAdded;

    public ToiletPurchasedState()
    {
        _onItemAdded = OnItemAdded;
        _onUnitLeftToiletCabine = OnUnitLeftToiletCabine;
        _onToiletPaperDelivered = OnToiletPaperDelivered;
    }

    protected override void OnPurchased()
    {
        var toilet = _place;
        // A bought block has nothing left to sell.
        toilet.View.HudView.GameObject.SetActive(false);
        foreach (var cabin in toilet.Cabines)
        {
            if (toilet.CabinesMap[cabin])
            {
                SetCabineAvailable(cabin);
            }
            else
            {
                SetCabineUsed(cabin);
            }
        }

        _gameManager.ITEM_ADDED += _onItemAdded;
    }

    protected override void OnLeft()
    {
        _gameManager.ITEM_ADDED -= _onItemAdded;
        foreach (var cabin in _place.Cabines)
        {
            cabin.UNIT_LEFT_TOILET_CABINE -= _onUnitLeftToiletCabine;
            cabin.ITEM_FINISHED -= _onToiletPaperDelivered;
        }
    }

    private void SetCabineAvailable(ItemToiletController cabin)
    {
        cabin.View.SetVisual(true, _place.Model.VisualIndex);
        cabin.UNIT_LEFT_TOILET_CABINE += _onUnitLeftToiletCabine;
    }

    private void SetCabineUsed(ItemToiletController cabin)
    {
        cabin.View.SetVisual(false, _place.Model.VisualIndex);
        cabin.Model.StartWork(_config.ToiletPaperFlyTime);
        _gameManager.AddItem(cabin);
        cabin.ITEM_FINISHED += _onToiletPaperDelivered;
    }

    // A guest came out: the fee, one visit less paper, and the cabin is free again or out of paper.
    private void OnUnitLeftToiletCabine(ItemController item)
    {
        var cabin = (ItemToiletController)item;
        var toilet = _place;
        var game = _gameManager.Model;
        cabin.UNIT_LEFT_TOILET_CABINE -= _onUnitLeftToiletCabine;
        var model = toilet.Model;
        model.Cash += model.StayFee;
        model.SetChanged();
        game.SavePlaceCash(model.ID, model.Cash);
        cabin.VisitsCount++;
        game.SaveVisitsCount(cabin.ID, cabin.VisitsCount);
        var available = cabin.IsAvailable();
        toilet.CabinesMap[cabin] = available;
        if (available)
        {
            SetCabineAvailable(cabin);
        }
        else
        {
            SetCabineUsed(cabin);
        }

        CheckIfCustomerCanProceedToilet();
    }

    private void OnToiletPaperDelivered(ItemController item)
    {
        var cabin = (ItemToiletController)item;
        var toilet = _place;
        cabin.ITEM_FINISHED -= _onToiletPaperDelivered;
        cabin.VisitsCount = 0;
        _gameManager.Model.SaveVisitsCount(cabin.ID, 0);
        // Supplied: nothing left for the player to do here.
        _gameManager.RemoveItem(cabin);
        toilet.CabinesMap[cabin] = true;
        SetCabineAvailable(cabin);
        CheckIfCustomerCanProceedToilet();
    }

    // The player's hand-over gives the cabin back to the hub when it ends, after the paper arrived: a cabin
    // with paper must not stay listed, or the next player nearby would hand over paper for nothing.
    private void OnItemAdded()
    {
        foreach (var cabin in _place.Cabines)
        {
            if (cabin.IsAvailable())
            {
                _gameManager.RemoveItem(cabin);
            }
        }
    }

    private void CheckIfCustomerCanProceedToilet()
    {
        var toilet = _place;
        var guest = toilet.Line.GetFirstCustomer();
        var cabin = toilet.GetAvailableCabine();
        if (guest == null || cabin == null)
        {
            return;
        }

        toilet.SendToCabine(guest, cabin);
        toilet.Line.RearrangeCustomersLine();
    }
}
