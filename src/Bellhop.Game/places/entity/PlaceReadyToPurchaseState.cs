using Game.Effects;
using Game.Places.Items;
using Game.UI;
using Injection;

namespace Game.Places;

/// <summary>
/// For sale: the closed shell in the hotel level's look, with the price; the player pays unit by unit while
/// standing on the spot. Once paid, the camera turns to the place and <see cref="OnPurchased"/> moves it on.
/// </summary>
public abstract class PlaceReadyToPurchaseState<TPlace> : PlaceState<TPlace> where TPlace : class, IPurchasablePlace
{
    [Inject]
    protected GameView _gameView = null!;

    public sealed override void Initialize()
    {
        var place = _place;
        var hub = _gameManager;
        var view = place.View;
        view.HudView.GameObject.SetActive(true);
        view.HudView.ReadyToPuchase();
        view.MeshesHolder.SetActive(false);
        view.HideWallsPurchasedState();
        OnLvlChanged(hub.Model.LoadLvl());
        place.ItemBuyUpdate.PLAYER_ON_ITEM += PlayerOnItem;
        hub.AddItem(place.ItemBuyUpdate);
        hub.LEVEL_CHANGED += OnLvlChanged;
    }

    public sealed override void Dispose()
    {
        var hub = _gameManager;
        hub.LEVEL_CHANGED -= OnLvlChanged;
        _place.ItemBuyUpdate.PLAYER_ON_ITEM -= PlayerOnItem;
        hub.RemoveItem(_place.ItemBuyUpdate);
    }

    /// <summary>The place was just bought: its progress reward and its next phase.</summary>
    protected abstract void OnPurchased(GameManager hub, TPlace place);

    private void OnLvlChanged(int lvl) => _place.View.UpdateWallsHiddenState(lvl);

    private void PlayerOnItem(ItemController item)
    {
        var place = _place;
        var hub = _gameManager;
        if (PaymentSteps.PurchaseStep(hub, place.Model, place.View.HudView.Transform.Position) != PaymentResult.Completed)
        {
            return;
        }

        var camera = _gameView?.CameraController;
        camera?.SetTarget(place.View.Transform);
        camera?.ZoomIn(true);
        OnPurchased(hub, place);
        AudioManager.Instance?.PlayCashPickSfx();
    }
}
