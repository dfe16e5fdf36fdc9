using Game.Actors.Player.States;
using Game.Core;
using Game.Platform.Scenes;
using Injection;

namespace Game.Actors.Player;

/// <summary>The player character: its view, its own injection scope and its state machine.</summary>
public class PlayerController : IDisposable
{
    private readonly Context _context;
    private readonly Injector _injector;
    private readonly StateManager<PlayerState> _stateManager;

    public PlayerController(PlayerView view, Context parentContext)
    {
        View = view;
        _context = new Context(parentContext);
        _injector = new Injector(_context);
        _context.Install(this);
        _context.InstallByType(this, typeof(PlayerController));
        _context.Install(_injector);
        _stateManager = new StateManager<PlayerState>();
        _injector.Inject(_stateManager);
    }

    public PlayerView View { get; }

    /// <summary>The player view's transform.</summary>
    public Transform Transform => View.Transform;

    public PlayerState? CurrentState => _stateManager.Current;

    public void SwitchToState<T>(T state) where T : PlayerState
    {
        _stateManager.SwitchToState(state);
        View.CurrentState = state.GetType().Name;
    }

    public virtual void Dispose()
    {
        _stateManager.Dispose();
        GC.SuppressFinalize(this);
    }
}
