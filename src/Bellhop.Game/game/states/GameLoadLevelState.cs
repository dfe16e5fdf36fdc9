/*
 * Initialize settles which hotel scene to use, saves that choice, unloads other hotel scenes and
 * starts an additive load. Control then returns, and the flow resumes in OnSceneLoaded, which
 * looks for a LevelView among the scene's root objects, installs it and switches to GamePlayState.
 */
using Game.Config;
using Game.Domain;
using Game.Level;
using Game.Managers;
using Game.Platform.Scenes;
using Game.Screens;
using Injection;

namespace Game.States;

/// <summary>Chooses the saved hotel, unloads any loaded hotel and loads the chosen one beside the start scene.</summary>
public class GameLoadLevelState : GameState
{
    [Inject]
    private GameStateManager _gameStateManager = null!;

    [Inject]
    private GameConfig _config = null!;

    [Inject]
    private Context _context = null!;

    [Inject]
    private HudManager _hudManager = null!;

    [Inject]
    private World _world = null!;

    private readonly List<GameObject> _roots = new();
    private int _hotel;

    /// <summary>The hotel scene index chosen by the last <see cref="Initialize"/>.</summary>
    public int Hotel => _hotel;

    private SceneManager Scenes => _world.SceneManager;

    public override void Initialize()
    {
        _hudManager.ShowAdditional<SplashScreenHudMediator>();

        var model = GameModel.Load(_config, _world.Services);
        var count = Scenes.SceneCountInBuildSettings;
        var saved = model.Hotel;
        // Clamps the saved index to the scenes available. With 4 scenes, 0 becomes 1, 2 stays 2,
        // and 9 becomes 3.
        _hotel = saved <= 0 ? 1 : saved < count ? saved : count - 1;
        model.Hotel = _hotel;
        model.Save();

        // Subscribed before the load starts, so its completion cannot be missed; Dispose
        // unsubscribes.
        Scenes.SCENE_LOADED += OnSceneLoaded;
        // Starts at 1 so that scene 0 stays loaded.
        for (var index = 1; index < count; index++)
        {
            if (Scenes.GetSceneByBuildIndex(index).IsLoaded)
            {
                Scenes.UnloadSceneAsync(index);
            }
        }

        LoadScene();
    }

    public override void Dispose()
    {
        Scenes.SCENE_LOADED -= OnSceneLoaded;
    }

    protected virtual void LoadScene() => Scenes.LoadSceneAsync(_hotel, LoadSceneMode.Additive);

    protected virtual void OnSceneLoaded(Scene scene, LoadSceneMode loadMode)
    {
        scene.GetRootGameObjects(_roots);
        LevelView? levelView = null;
        foreach (var root in _roots)
        {
            levelView = root.GetComponent<LevelView>();
            if (levelView != null)
            {
                break;
            }
        }

        _roots.Clear();
        // Without a level view the switch never happens and this state stays current.
        if (levelView == null)
        {
            Log.Error("Hotel scene " + scene.Name + " has no level view; it cannot be played");
            return;
        }

        // Installed before the switch because GamePlayState has the LevelView injected.
        _context.Install(levelView);
        _gameStateManager.SwitchToState<GamePlayState>();
    }
}
