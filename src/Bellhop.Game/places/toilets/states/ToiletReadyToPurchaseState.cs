using Game.Effects;
using Game.Places.Items;
using Game.UI;
using Injection;

namespace Game.Places.Toilets.States;

/// <summary>For sale: the player pays the price unit by unit while standing on the spot.</summary>
public class ToiletReadyToPurchaseState : ToiletState
{
    [Inject]
    private GameView? _gameView;

    public override void Initialize()
    {
        var toilet = _place!;
        var hub = _gameManager!;
        var view = toilet.View;
        view.HudView.GameObject.SetActive(true);
        view.HudView.ReadyToPuchase();
        view.MeshesHolder.SetActive(false);
        view.HideWallsPurchasedState();
        OnLvlChanged(hub.Model.LoadLvl());
        toilet.ItemBuyUpdate.PLAYER_ON_ITEM += PlayerOnItem;
        hub.AddItem(toilet.ItemBuyUpdate);
        hub.LEVEL_CHANGED += OnLvlChanged;
    }

    public override void Dispose()
    {
        var hub = _gameManager!;
        hub.LEVEL_CHANGED -= OnLvlChanged;
        _place!.ItemBuyUpdate.PLAYER_ON_ITEM -= PlayerOnItem;
        hub.RemoveItem(_place.ItemBuyUpdate);
    }

    private void OnLvlChanged(int lvl) => _place!.View.UpdateWallsHiddenState(lvl);

    private void PlayerOnItem(ItemController item)
    {
        var toilet = _place!;
        var hub = _gameManager!;
        if (PaymentSteps.PurchaseStep(hub, toilet.Model, toilet.View.HudView.Transform.Position) != PaymentResult.Completed)
        {
            return;
        }

        var camera = _gameView?.CameraController;
        if (camera != null)
        {
            camera.SetTarget(toilet.View.Transform);
            camera.ZoomIn(true);
        }

        if (hub.Player != null)
        {
            hub.FireAddGameProgress(hub.Player.Transform.Position, toilet.Model.PurchaseProgressReward);
        }

        toilet.SwitchToState(new ToiletPurchasedState());
        AudioManager.Instance?.PlayCashPickSfx();
        // The advertising layer's interval reset joins here once that layer exists (areas 2 and up).
    }
}
