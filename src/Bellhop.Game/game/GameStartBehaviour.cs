using Game.Managers;
using Game.Platform;
using Game.Platform.Scenes;
using Game.States;
using Injection;
using Timer = Game.Core.Timer;

namespace Game;

/// <summary>
/// The start-up component of the start scene: builds the run (timer, root context, game state machine,
/// screen manager) and forwards the frame loop to the timer.
/// </summary>
public class GameStartBehaviour : Component
{
    private readonly List<Component> _components = new();
    private Timer? _timer;

    /// <summary>The root context of the current run; set at the very end of start-up.</summary>
    public Context? Context { get; private set; }

    public Timer? Timer => _timer;

    /// <summary>Disposes the whole run and starts it again.</summary>
    public void Reload()
    {
        if (Context != null)
        {
            Context.Get<GameStateManager>().Dispose();
            Context.Dispose();
        }

        StartUp();
    }

    protected override void Start() => StartUp();

    protected override void Update() => _timer?.Update();

    protected override void LateUpdate() => _timer?.LateUpdate();

    protected override void FixedUpdate() => _timer?.FixedUpdate();

    private void StartUp()
    {
        var services = World.Services;
        _timer = new Timer(services.Time);

        var application = services.Application;
        application.TargetFrameRate = 60;
        application.VSyncCount = 0;
        application.RunInBackground = true;

        var storage = new Storage();
        var context = new Context();
        context.Install(new Injector(context), new GameStateManager(), new HudManager());

        _components.Clear();
        GameObject.GetComponents(_components);
        foreach (var component in _components)
        {
            context.Install(component);
        }

        _components.Clear();
        // States, modules and mediators reach this game's world and services by [Inject]. The services are one
        // record, not each service: the root context disposes what it holds at a reload, and the host's store and
        // log must outlive that.
        context.Install(_timer, storage, World, services);
        context.ApplyInstall();
        context.Get<GameStateManager>().SwitchToState<GameInitializeState>();
        Context = context;
    }
}
