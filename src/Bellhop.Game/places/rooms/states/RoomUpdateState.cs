/*
 * Keeps a bought room's walls, look and upgrade spot in step with the hotel while one of its
 * phases runs. Initialize applies the current values first and then subscribes, because the events
 * report just later changes. Model changes arrive through OnObjectChanged, hotel progress and
 * level through the hub's events, and the player's payments through PlayerOnItem. A subclass that
 * overrides Initialize or Dispose must call the base, or the room is left half set up or still
 * subscribed.
 */
using Core;
using Game.Actors.Player.States;
using Game.Effects;
using Game.Managers;
using Game.Places.Items;
using Game.Places.Rooms.Upgrade;
using Injection;

namespace Game.Places.Rooms.States;

/// <summary>
/// What the three phases of a bought room share: the open room at the hotel level in its chosen look, and the
/// upgrade spot, listed while the next level is open.
/// </summary>
public abstract class RoomUpdateState : RoomState, IObserver
{
    [Inject]
    protected HudManager _hudManager = null!;

    private int _visualIndex;

    public override void Initialize()
    {
        var room = _place;
        var hub = _gameManager;
        room.View.SetBought(true);
        room.View.HideWallsHiddenState();
        room.View.HudView.ReadyToUpdate();
        room.View.MeshesHolder.SetActive(true);
        SetInsideVisual(room.Model.VisualIndex);
        OnLvlChanged(hub.Model.LoadLvl());
        CheckIsUpdatable(hub.Model.LoadProgress());
        // Remembered before observing starts, so that the first notice about something else, such
        // as cash, is not taken for a new look.
        _visualIndex = room.Model.VisualIndex;
        room.Model.AddObserver(this);
        room.ItemBuyUpdate.PLAYER_ON_ITEM += PlayerOnItem;
        hub.PROGRESS_CHANGED += CheckIsUpdatable;
        hub.LEVEL_CHANGED += OnLvlChanged;
    }

    public override void Dispose()
    {
        var hub = _gameManager;
        _place.Model.RemoveObserver(this);
        _place.ItemBuyUpdate.PLAYER_ON_ITEM -= PlayerOnItem;
        hub.PROGRESS_CHANGED -= CheckIsUpdatable;
        hub.LEVEL_CHANGED -= OnLvlChanged;
    }

    public void OnObjectChanged(Observable observable)
    {
        var visualIndex = _place.Model.VisualIndex;
        // The model reports every kind of change in the same way, so the look is compared by hand.
        // If index 1 is shown, a paid fee still reports 1 and is ignored, while a pick of 2
        // redraws the room.
        if (visualIndex != _visualIndex)
        {
            _visualIndex = visualIndex;
            UpdateRoomVisual(visualIndex);
        }
    }

    protected virtual void UpdateRoomVisual(int visualIndex) => SetInsideVisual(visualIndex);

    private void SetInsideVisual(int visualIndex) => _place.View.InsideWalls.MeshesVisibilityIndex(visualIndex);

    private void OnLvlChanged(int lvl)
    {
        _place.View.UpdateOutsideWalls(lvl);
        _place.View.UpdateWallsPurchasedState(lvl);
    }

    private void CheckIsUpdatable(int progress)
    {
        var room = _place;
        var updatable = EntityController.IsUpdatable(room.Model.IsMaxed, progress, room.Model.TargetUpdateProgress);
        room.View.HudView.GameObject.SetActive(updatable);
        // This runs again at each progress change, so the spot may be added or removed when it
        // already is.
        if (updatable)
        {
            _gameManager.AddItem(room.ItemBuyUpdate);
        }
        else
        {
            _gameManager.RemoveItem(room.ItemBuyUpdate);
        }
    }

    private void PlayerOnItem(ItemController item)
    {
        var room = _place;
        var hub = _gameManager;
        // Any result but Completed ends the step here, so the upgrade screen, pause and sound come
        // once per finished upgrade, not with each unit paid.
        if (PaymentSteps.UpgradeStep(hub, room.Model, room.View.HudView.Transform.Position) != PaymentResult.Completed)
        {
            return;
        }

        // Tested again with the model as it stands after the payment, so the spot closes if the
        // room is maxed or its next target is not reached.
        CheckIsUpdatable(hub.Model.LoadProgress());
        _hudManager.ShowAdditional<RoomUpgradeHudMediator>(room);
        hub.Player?.SwitchToState(new PlayerPauseState());
        AudioManager.Instance?.PlayCashPickSfx();
        // The advertising layer's interval reset joins here once that layer exists.
        room.Model.SetChanged();
    }
}
