using Game.Config;
using Game.UI;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Actors.Player.States;

/// <summary>Once a second, turns the camera to the side of the nearest place the player stands by.</summary>
public abstract class PlayerFindEntityState : PlayerState
{
    [Inject]
    protected Timer _timer = null!;

    [Inject]
    protected GameManager _gameManager = null!;

    [Inject]
    protected GameView _gameView = null!;

    [Inject]
    protected GameConfig _config = null!;

    public override void Initialize()
    {
        _timer.ONE_SECOND_TICK += OnSecondTick;
    }

    public override void Dispose()
    {
        _timer.ONE_SECOND_TICK -= OnSecondTick;
    }

    protected virtual void OnSecondTick()
    {
        var entity = _gameManager.FindClosestEntity(_config.EntityRadius);
        _gameView.CameraController?.SetSign(entity?.CameraAngleSign ?? 0);
    }
}
