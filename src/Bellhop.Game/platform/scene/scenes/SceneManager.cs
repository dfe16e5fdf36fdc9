namespace Game.Platform.Scenes;

/// <summary>
/// The scenes of one <see cref="World"/> (reached as <see cref="World.SceneManager"/>; there is no static one):
/// a build list whose entry 0 is the start scene, built when the world is made, and the scenes loaded from it.
/// <para>Loads and unloads are asynchronous: each call queues an operation, and queued operations complete in call
/// order at the start of the next frame (an operation queued during that step waits for the frame after), raising
/// <see cref="SCENE_LOADED"/> or <see cref="SCENE_UNLOADED"/> on the frame loop's thread.</para>
/// <para>A build index has at most one loaded instance: loading a scene that is still loaded when the operation
/// completes builds nothing and reports the loaded instance again (unload first to rebuild it). The last loaded
/// scene cannot be unloaded.</para>
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly SceneDefinition[] _buildList;
    private readonly Scene?[] _notLoaded;
    private readonly List<Scene> _loaded = new();
    private readonly List<SceneOperation> _pending = new();
    private Scene _activeScene = null!;
    private Scene? _buildingScene;

    internal SceneManager(IReadOnlyList<SceneDefinition> buildList, World world)
    {
        _world = world;
        _buildList = new SceneDefinition[buildList.Count];
        for (int i = 0; i < buildList.Count; i++)
        {
            _buildList[i] = buildList[i] ?? throw new ArgumentException($"Build list entry {i} is null.", nameof(buildList));
        }

        _notLoaded = new Scene?[_buildList.Length];
    }

    /// <summary>Raised when a load completes, after the scene's objects woke and before their Start.</summary>
    public event Action<Scene, LoadSceneMode>? SCENE_LOADED;

    /// <summary>Raised when an unload completes, after the scene's objects were destroyed.</summary>
    public event Action<Scene>? SCENE_UNLOADED;

    public int SceneCountInBuildSettings => _buildList.Length;

    public int LoadedSceneCount => _loaded.Count;

    /// <summary>The scene new root objects go into: the start scene unless changed.</summary>
    public Scene ActiveScene => _activeScene;

    /// <summary>Where a new root object goes: the scene being built while a builder runs, else the active scene.</summary>
    internal Scene CreationScene => _buildingScene ?? _activeScene;

    /// <summary>The loaded instance of a build-list entry, or an unloaded stand-in (<see cref="Scene.IsLoaded"/> false, no roots).</summary>
    public Scene GetSceneByBuildIndex(int buildIndex)
    {
        CheckIndex(buildIndex);
        return FindLoaded(buildIndex) ?? (_notLoaded[buildIndex] ??= new Scene(_buildList[buildIndex].Name, buildIndex));
    }

    /// <summary>The loaded scenes in load order.</summary>
    public Scene GetLoadedScene(int index) => _loaded[index];

    public void SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded || !_loaded.Contains(scene))
        {
            throw new ArgumentException($"Scene {scene} is not loaded.", nameof(scene));
        }

        _activeScene = scene;
    }

    /// <summary>Queues a load of build-list entry <paramref name="buildIndex"/>; it completes at the start of a later frame.</summary>
    public SceneOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Additive)
    {
        CheckIndex(buildIndex);
        var operation = new SceneOperation(isLoad: true, buildIndex, mode);
        _pending.Add(operation);
        return operation;
    }

    /// <summary>Queues an unload; when it completes, every object of the scene is destroyed.</summary>
    public SceneOperation UnloadSceneAsync(int buildIndex)
    {
        CheckIndex(buildIndex);
        var operation = new SceneOperation(isLoad: false, buildIndex, LoadSceneMode.Additive);
        _pending.Add(operation);
        return operation;
    }

    internal void LoadStartScene()
    {
        if (_buildList.Length == 0)
        {
            // A world without a build list still needs somewhere to put objects.
            var scene = new Scene("Untitled", -1) { IsLoaded = true, IsAwake = true };
            _loaded.Add(scene);
            _activeScene = scene;
            return;
        }

        Build(0);
    }

    internal void CompletePendingOperations()
    {
        int count = _pending.Count;
        for (int i = 0; i < count && _pending.Count > 0; i++)
        {
            SceneOperation operation = _pending[0];
            _pending.RemoveAt(0);
            if (operation.IsLoad)
            {
                CompleteLoad(operation);
            }
            else
            {
                CompleteUnload(operation);
            }
        }
    }

    private void CompleteLoad(SceneOperation operation)
    {
        Scene? scene = FindLoaded(operation.BuildIndex);
        if (scene != null)
        {
            _world.Services.Log.Warning($"Scene {scene} is already loaded; it is not loaded a second time.");
        }
        else
        {
            scene = Build(operation.BuildIndex);
            if (operation.Mode == LoadSceneMode.Single)
            {
                _activeScene = scene;
                for (int i = _loaded.Count - 1; i >= 0; i--)
                {
                    if (_loaded[i] != scene)
                    {
                        Unload(_loaded[i]);
                    }
                }
            }
        }

        operation.Complete(scene);
        try
        {
            SCENE_LOADED?.Invoke(scene, operation.Mode);
        }
        catch (Exception exception)
        {
            World.ReportTo(_world, exception);
        }
    }

    private void CompleteUnload(SceneOperation operation)
    {
        Scene? scene = FindLoaded(operation.BuildIndex);
        if (scene == null)
        {
            _world.Services.Log.Warning($"Scene {_buildList[operation.BuildIndex].Name} ({operation.BuildIndex}) is not loaded; nothing to unload.");
            operation.Complete(GetSceneByBuildIndex(operation.BuildIndex));
            return;
        }

        if (_loaded.Count == 1)
        {
            _world.Services.Log.Warning($"Scene {scene} is the only loaded scene; it stays loaded.");
            operation.Complete(scene);
            return;
        }

        Unload(scene);
        operation.Complete(scene);
    }

    /// <summary>
    /// Runs the builder with the scene asleep, then wakes its objects. A builder that throws leaves nothing behind:
    /// its objects are destroyed, the scene is not loaded, and the exception goes to the caller of the frame.
    /// </summary>
    private Scene Build(int buildIndex)
    {
        SceneDefinition definition = _buildList[buildIndex];
        var scene = new Scene(definition.Name, buildIndex) { IsLoaded = true };
        _loaded.Add(scene);
        if (_loaded.Count == 1)
        {
            _activeScene = scene;
        }

        Scene? outer = _buildingScene;
        _buildingScene = scene;
        try
        {
            definition.Build(scene);
        }
        catch
        {
            _buildingScene = outer;
            Discard(scene);
            throw;
        }

        try
        {
            scene.IsAwake = true;
            for (int i = 0; i < scene.Roots.Count; i++)
            {
                scene.Roots[i].RefreshTree();
            }
        }
        finally
        {
            _buildingScene = outer;
        }

        return scene;
    }

    private void Unload(Scene scene)
    {
        _loaded.Remove(scene);
        if (_activeScene == scene)
        {
            _activeScene = _loaded[0];
        }

        Discard(scene);
        try
        {
            SCENE_UNLOADED?.Invoke(scene);
        }
        catch (Exception exception)
        {
            World.ReportTo(_world, exception);
        }
    }

    private void Discard(Scene scene)
    {
        _loaded.Remove(scene);
        GameObject[] roots = scene.Roots.ToArray();
        foreach (GameObject root in roots)
        {
            root.DestroyTree(detach: false);
        }

        scene.Roots.Clear();
        scene.IsLoaded = false;
        scene.IsAwake = false;
    }

    private Scene? FindLoaded(int buildIndex)
    {
        for (int i = 0; i < _loaded.Count; i++)
        {
            if (_loaded[i].BuildIndex == buildIndex)
            {
                return _loaded[i];
            }
        }

        return null;
    }

    private void CheckIndex(int buildIndex)
    {
        if ((uint)buildIndex >= (uint)_buildList.Length)
        {
            throw new ArgumentOutOfRangeException(
                nameof(buildIndex), buildIndex, $"The build list has {_buildList.Length} scenes.");
        }
    }
}
