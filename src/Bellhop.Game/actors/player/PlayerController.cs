/*
 * Ties the player's figure, speeds and states together and gives them a context of their own,
 * built on the one passed in. States reach this object through that context, act on the view and
 * model, and replace each other through SwitchToState. Whoever creates the controller must dispose
 * it, which ends the state machine and removes the figure from the scene.
 */
using System.Numerics;
using Game.Actors.Player.States;
using Game.Actors.Units;
using Game.Config;
using Game.Core;
using Game.Platform.Scenes;
using Injection;

namespace Game.Actors.Player;

/// <summary>The player character: its figure, its speeds, its own injection scope and its state machine.</summary>
public class PlayerController : IDisposable
{
    private readonly PlayerView _view;
    private readonly Context _context;
    private readonly Injector _injector;
    private readonly StateManager<PlayerState> _stateManager;

    public PlayerController(PlayerView view, Context context)
    {
        _view = view;
        _context = new Context(context);
        _injector = new Injector(_context);
        _context.Install(this);
        // Registered under this exact type as well, since that is the type PlayerState asks for,
        // even if the instance is a subclass.
        _context.InstallByType(this, typeof(PlayerController));
        _context.Install(_injector);
        _stateManager = new StateManager<PlayerState>();
        // Comes after the installs, so the state manager is filled from a context that already
        // holds the player and its injector.
        _injector.Inject(_stateManager);
        var config = context.Get<GameConfig>();
        Model = new UnitModel(config.PlayerWalkSpeed, config.PlayerRotationSpeed);
    }

    public UnitModel Model { get; }

    public PlayerView View => _view;

    /// <summary>The figure's transform.</summary>
    public Transform Transform => _view.Transform;

    public PlayerState? CurrentState => _stateManager.Current;

    public void SwitchToState<T>(T state) where T : PlayerState
    {
        _stateManager.SwitchToState(state);
        _view.SetCurrentState(state.GetType());
    }

    /// <summary>World position of slot <paramref name="index"/> of the carried stack, slot 0 at the holder.</summary>
    public Vector3 GetInventoryPosition(int index) => _view.InventoryPosition + new Vector3(0f, index * _view.InventoryHeight, 0f);

    public virtual void Dispose()
    {
        // States go first, while the figure they may still touch exists.
        _stateManager.Dispose();
        if (!_view.IsDestroyed)
        {
            GameObject.Destroy(_view.GameObject);
        }

        GC.SuppressFinalize(this);
    }
}
