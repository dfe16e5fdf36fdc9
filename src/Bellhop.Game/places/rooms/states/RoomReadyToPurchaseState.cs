using Game.Actors.Player.States;
using Game.Effects;
using Game.Places.Items;
using Game.UI;
using Injection;

namespace Game.Places.Rooms.States;

/// <summary>For sale: the closed shell with the price; the player pays unit by unit while standing on the spot.</summary>
public class RoomReadyToPurchaseState : RoomState
{
    [Inject]
    private GameView? _gameView;

    public override void Initialize()
    {
        var room = _place!;
        var hub = _gameManager!;
        room.View.HudView.GameObject.SetActive(true);
        room.View.HudView.ReadyToPuchase();
        room.View.MeshesHolder.SetActive(false);
        room.View.HideWallsPurchasedState();
        OnLvlChanged(hub.Model.LoadLvl());
        room.ItemBuyUpdate.PLAYER_ON_ITEM += PlayerOnItem;
        hub.AddItem(room.ItemBuyUpdate);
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
        var room = _place!;
        var hub = _gameManager!;
        if (PaymentSteps.PurchaseStep(hub, room.Model, room.View.HudView.Transform.Position) != PaymentResult.Completed)
        {
            return;
        }

        var camera = _gameView?.CameraController;
        camera?.SetTarget(room.View.Transform);
        camera?.ZoomIn(true);
        var from = hub.Player != null ? hub.Player.Transform.Position : room.Transform.Position;
        hub.FireAddGameProgress(from, room.Model.PurchaseProgressReward);
        room.SwitchToState(new RoomAvailableState());
        hub.Player?.SwitchToState(new PlayerPauseState());
        AudioManager.Instance?.PlayCashPickSfx();
        // The advertising layer's interval reset joins here once that layer exists (rooms of area 2 and up).
    }
}
