using Game.UI;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Actors.Player.States;

/// <summary>Standing after a purchase or upgrade until the joystick is touched; no spot search meanwhile.</summary>
public class PlayerPauseState : PlayerState
{
    [Inject]
    private GameView _gameView = null!;

    [Inject]
    private Timer _timer = null!;

    [Inject]
    private GameManager _gameManager = null!;

    public override void Initialize()
    {
        _player.View.Idle(_gameManager.Model.Inventories.Count);
        _timer.TICK += OnTick;
    }

    public override void Dispose()
    {
        _timer.TICK -= OnTick;
    }

    private void OnTick()
    {
        if (_gameView.Joystick is { IsTouched: true })
        {
            _player.SwitchToState(new PlayerWalkState());
        }
    }
}
