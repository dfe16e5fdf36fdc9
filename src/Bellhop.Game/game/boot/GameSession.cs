using Game.Platform;
using Game.Platform.Scenes;
using Game.Platform.UI;
using Game.States;

namespace Game.Boot;

/// <summary>
/// One running game: the world with its build list of scenes, stepped one frame at a time by a host.
/// Each frame is bracketed for the save store, so a frame's writes commit together.
/// </summary>
public sealed class GameSession
{
    private readonly World _world;
    private readonly List<GameStartBehaviour> _starts = new();

    public GameSession(IReadOnlyList<SceneDefinition> buildList, ITime time)
    {
        _world = new World(buildList, time);
        Ui = new UiSystem(_world, PlatformServices.Input, PlatformServices.Fonts);
    }

    public World World => _world;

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

    /// <summary>Runs one frame; the host has already advanced the clock.</summary>
    public void RunFrame()
    {
        var storage = PlatformServices.Storage;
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
