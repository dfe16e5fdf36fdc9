using Game.Places.Items;
using Game.UI;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Actors.Player.States;

/// <summary>
/// The player works on one spot: the spot leaves the findable list while in use and the work timer runs down
/// by the scaled frame time until it finishes or the joystick is touched.
/// </summary>
public abstract class PlayerItemState : PlayerState
{
    [Inject]
    protected Timer _timer = null!;

    [Inject]
    protected GameView _gameView = null!;

    [Inject]
    protected GameManager _gameManager = null!;

    protected readonly ItemController _item;

    protected PlayerItemState(ItemController item)
    {
        _item = item;
    }

    public ItemController Item => _item;

    public override void Initialize()
    {
        // Out of the list so that no cleaner and no second search picks it while it is in use.
        _gameManager.TakeItem(_item);
        _timer.TICK += OnTick;
    }

    public override void Dispose()
    {
        // Listed again whether finished or walked off, unless its owner withdrew it meanwhile.
        _gameManager.ReturnItem(_item);
        _timer.TICK -= OnTick;
    }

    protected virtual void PlayerOnItem()
    {
        var model = _item.Model;
        model.Duration -= _gameView.World.Time.DeltaTime;
        model.SetChanged();
        if (model.Duration <= 0f)
        {
            OnItemFinished();
        }
    }

    protected virtual void OnItemFinished()
    {
        _item.FireItemFinished();
        _player.SwitchToState(new PlayerIdleState());
    }

    protected int CarriedCount => _gameManager.Model.Inventories.Count;

    private void OnTick()
    {
        if (_gameView.Joystick is { IsTouched: true })
        {
            _player.SwitchToState(new PlayerWalkState());
        }

        // Also in the frame the player walks off: the work advances one last time.
        PlayerOnItem();
    }
}
