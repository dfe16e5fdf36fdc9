/*
 * Initialize builds a play session in dependency order: the GameManager, the player copied from
 * the template, the camera, the level modules, then the HUD and joystick. Dispose takes these down
 * again when the state is left. Modules are created through AddModule, which pairs each with a
 * view component on the level object and keeps it in a list for disposal.
 */
using System.Numerics;
using Game.Actors.Player;
using Game.Actors.Player.States;
using Game.Config;
using Game.Level;
using Game.Managers;
using Game.Places.Entity;
using Game.Platform;
using Game.Platform.Scenes;
using Game.Screens;
using Game.UI;
using Injection;

namespace Game.States;

/// <summary>Runs one level: the hub, the player character and the level modules, until the state is left.</summary>
public class GamePlayState : GameState
{
    [Inject]
    private Injector _injector = null!;

    [Inject]
    private Context _context = null!;

    [Inject]
    private GameView _gameView = null!;

    [Inject]
    private HudManager _hudManager = null!;

    [Inject]
    private GameConfig _config = null!;

    [Inject]
    private LevelView _levelView = null!;

    [Inject]
    private GameServices _services = null!;

    private readonly List<Module> _levelModules = new();
    private GameManager? _gameManager;
    private PlayerView? _playerView;

    public IReadOnlyList<Module> LevelModules => _levelModules;

    /// <summary>The level view of the hotel being played.</summary>
    public LevelView? LevelView => _levelView;

    public override void Initialize()
    {
        _gameManager = new GameManager(_config, _services);
        // Installed before the player and modules are created, since both are given access to the
        // context's contents.
        _context.Install(_gameManager);

        // The template waits inactive in the start scene; its copy is the live character.
        var player = GameObject.Instantiate(_gameView.Player!, Vector3.Zero, Quaternion.Identity);
        player.SetActive(true);
        _playerView = player.GetComponent<PlayerView>()!;
        _gameManager.Player = new PlayerController(_playerView, _context);
        _playerView.Transform.EulerAngles = new Vector3(0, 180, 0);

        var cameraController = _gameView.CameraController!;
        cameraController.SetTarget(_playerView.Transform);
        cameraController.Enabled = true;

        InitLevelModules();
        _hudManager.ShowAdditional<GamePlayHudMediator>();
        _gameView.Joystick!.Enabled = true;
        // Comes last, so the character starts acting only once the camera, modules and HUD are in
        // place.
        _gameManager.Player.SwitchToState(new PlayerIdleState());
    }

    public override void Dispose()
    {
        _gameView.CameraController!.Enabled = false;
        DisposeLevelModules();
        _hudManager.HideAdditional<GamePlayHudMediator>();
        _gameView.Joystick!.Enabled = false;
        // The controller is disposed while its view still exists; the game object is destroyed
        // further down.
        _gameManager!.Player!.Dispose();
        _context.Uninstall(_gameManager);
        if (_playerView != null)
        {
            // Destroys the copy only, leaving the template for the next session.
            GameObject.Destroy(_playerView.GameObject);
            _playerView = null;
        }
    }

    // The level modules in their fixed order: reception, entity, cash, inventory, UI sprites, notifications.
    private void InitLevelModules()
    {
        var levelObject = _levelView.GameObject;
        // Adds the view when the scene lacks one, because AddModule looks it up on this object.
        if (levelObject.GetComponent<EntityModuleView>() == null)
        {
            levelObject.AddComponent<EntityModuleView>();
        }

        AddModule<EntityModule, EntityModuleView>(_levelView);
    }

    private void AddModule<T, T1>(Component component) where T : Module where T1 : Component
    {
        var view = component.GetComponent<T1>();
        // The constructor is matched at run time: a module type without a public constructor
        // taking this view compiles but throws here.
        var module = (T)Activator.CreateInstance(typeof(T), view)!;
        _levelModules.Add(module);
        // Injection precedes Initialize, so the module can use its injected fields there.
        _injector.Inject(module);
        module.Initialize();
    }

    private void DisposeLevelModules()
    {
        foreach (var module in _levelModules)
        {
            module.Dispose();
        }

        _levelModules.Clear();
    }
}
