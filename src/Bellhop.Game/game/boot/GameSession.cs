using Game.Effects;
using Game.Platform;
using Game.Platform.Navigation;
using Game.Platform.Scenes;
using Game.Platform.UI;
using Game.States;

namespace Game.Boot;

/// <summary>
/// One game, as a value: its platform services, its world with the build list of scenes, the walkable surface
/// and the sound player of that world, stepped one frame at a time by a host. Nothing of it is shared with
/// another session, so two games run side by side in one process (stepped in turn on one thread, or on
/// threads of their own). Each frame is bracketed for the save store, so a frame's writes commit together.
/// </summary>
public sealed class GameSession
{
    private readonly World _world;
    private readonly List<GameStartBehaviour> _starts = new();

    /// <summary>Makes the game's world and builds its start scene; the world stays current on this thread.</summary>
    public GameSession(IReadOnlyList<SceneDefinition> buildList, GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        _world = new World(buildList, services);
        Ui = new UiSystem(_world, services.Input, services.Fonts);
    }

    /// <summary>The platform services this game was built with; its code reaches them through its world or by injection.</summary>
    public GameServices Services => _world.Services;

    public World World => _world;

    /// <summary>The walkable surface of the hotel being played, or null before one loads.</summary>
    public NavSurface? Surface => NavSurface.Of(_world);

    /// <summary>The sound-effect player of this game, or null before the start scene woke one.</summary>
    public AudioManager? SoundPlayer => _world.GetShared<AudioManager>();

    /// <summary>The interface of the world: pointer routing and the draw list.</summary>
    public UiSystem Ui { get; }

    /// <summary>The start-up component of the start scene.</summary>
    public GameStartBehaviour StartBehaviour
    {
        get
        {
            if (_starts.Count == 0)
            {
                var roots = new List<GameObject>();
                _world.SceneManager.GetSceneByBuildIndex(0).GetRootGameObjects(roots);
                foreach (var root in roots)
                {
                    var start = root.GetComponentInChildren<GameStartBehaviour>(true);
                    if (start != null)
                    {
                        _starts.Add(start);
                        break;
                    }
                }
            }

            return _starts.Count > 0 ? _starts[0] : throw new InvalidOperationException("The start scene has no start-up object");
        }
    }

    /// <summary>The current game state, or null before start-up ran.</summary>
    public GameState? State
    {
        get
        {
            var context = StartBehaviour.Context;
            return context == null ? null : context.Get<GameStateManager>().Current;
        }
    }

    /// <summary>
    /// Runs one frame; the host has already advanced the clock. While it runs, this game is the one the shared
    /// names answer for on this thread; afterwards the previous one is back.
    /// </summary>
    public void RunFrame()
    {
        var storage = Services.Storage;
        storage.BeginFrame();
        try
        {
            _world.RunFrame();
        }
        finally
        {
            storage.EndFrame();
        }
    }
}
