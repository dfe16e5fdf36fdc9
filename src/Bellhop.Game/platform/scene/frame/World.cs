using System.Runtime.CompilerServices;

namespace Game.Platform.Scenes;

/// <summary>
/// Owns the scenes, the component lists and the frame loop of one running game (the desktop host, a headless
/// run or a test each make their own), with that game's <see cref="Services"/>. On each thread the newest world,
/// or the one running a frame, is <see cref="Current"/>: new objects without a parent go into its active scene,
/// and the shared names (<see cref="Camera.Main"/>, the log, the sound player) answer for it.
/// <para>The host advances the clock (for example <c>VirtualTime.Advance</c>) and then calls <see cref="RunFrame"/>,
/// which runs, in order: scene loads and unloads queued earlier; <see cref="FrameStage.Input"/> systems; fixed steps
/// (50 Hz of game time accumulated from the frame, at most <see cref="MaxFixedStepsPerFrame"/>); Start of components
/// new since the last frame; Update; LateUpdate; routines and delayed calls; <see cref="FrameStage.Late"/> systems;
/// destruction of objects destroyed during the frame. Drawing, if any, follows the frame and reads the scene.</para>
/// <para>Lists may change while they run: a hook removed mid-frame is skipped, one added is first called next frame.
/// Exceptions from hooks, routines, systems and scene events are logged through the services' log
/// and the frame goes on; an exception from a scene builder leaves the frame.</para>
/// </summary>
public sealed class World
{
    private const double TimeTolerance = 1e-6;

    // Per thread, so games stepped on different threads never see each other.
    [ThreadStatic]
    private static World? _current;

    private readonly ComponentHookList _updates = new(HookKind.Update);
    private readonly ComponentHookList _lateUpdates = new(HookKind.LateUpdate);
    private readonly ComponentHookList _fixedUpdates = new(HookKind.FixedUpdate);
    private readonly List<Component> _startQueue = new();
    private readonly FrameSystemList _inputSystems = new();
    private readonly FrameSystemList _lateSystems = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<DelayedDestroy> _delayedDestroys = new();
    private readonly List<Camera> _cameras = new();
    private object?[] _shared = Array.Empty<object?>();
    private double _fixedAccumulator;

    /// <summary>Makes a world, makes it current on this thread and builds the start scene (entry 0 of <paramref name="buildList"/>).</summary>
    /// <param name="buildList">The scenes in build order; none gives one unnamed scene.</param>
    /// <param name="services">The game's platform services; null gives fresh headless ones.</param>
    public World(IReadOnlyList<SceneDefinition>? buildList = null, GameServices? services = null)
    {
        Services = services ?? new GameServices();
        Routines = new RoutineScheduler(this);
        SceneManager = new SceneManager(buildList ?? Array.Empty<SceneDefinition>(), this);
        _current = this;
        SceneManager.LoadStartScene();
    }

    /// <summary>The world of this thread that new parentless objects go into and that <see cref="Camera.Main"/> reads.</summary>
    public static World? Current => _current;

    /// <summary>The services of the game running on this thread, for the shared names that have no world at hand.</summary>
    /// <exception cref="InvalidOperationException">No world was made on this thread.</exception>
    public static GameServices CurrentServices =>
        _current?.Services ?? throw new InvalidOperationException("No game is running on this thread: create a World or a GameSession first.");

    public SceneManager SceneManager { get; }

    /// <summary>The platform services of the game this world belongs to.</summary>
    public GameServices Services { get; }

    public ITime Time => Services.Time;

    /// <summary>Frames run so far by this world.</summary>
    public long FrameIndex { get; private set; }

    /// <summary>Fixed steps allowed in one frame; time beyond them is dropped so a stall cannot snowball.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 5;

    /// <summary>The first camera that became active and enabled and still is, or null.</summary>
    public Camera? MainCamera => _cameras.Count > 0 ? _cameras[0] : null;

    /// <summary>Live mesh renderers, for drawing.</summary>
    public ComponentSet<MeshRenderer> MeshRenderers { get; } = new();

    /// <summary>Live world-space labels, for drawing.</summary>
    public ComponentSet<WorldLabel> Labels { get; } = new();

    /// <summary>Live world-space icons, for drawing.</summary>
    public ComponentSet<WorldIcon> Icons { get; } = new();

    /// <summary>Scaled seconds summed over this world's frames.</summary>
    internal double GameTime { get; private set; }

    /// <summary>Unscaled seconds summed over this world's frames.</summary>
    internal double RealTime { get; private set; }

    internal RoutineScheduler Routines { get; }

    public void MakeCurrent() => _current = this;

    /// <summary>Makes this world current on this thread until the scope is disposed, then puts the previous one back.</summary>
    public WorldScope Enter()
    {
        var scope = new WorldScope(_current);
        _current = this;
        return scope;
    }

    /// <summary>A scope that puts this thread's current world (or none) back when disposed, whatever becomes current meanwhile.</summary>
    public static WorldScope KeepCurrent() => new(_current);

    internal static void Restore(World? previous) => _current = previous;

    /// <summary>The one <typeparamref name="T"/> of this world (its walkable surface, its sound player, its tween runner), or null.</summary>
    // Inlined so a caller naming T reads the slot index directly (walking agents ask every frame).
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? GetShared<T>()
        where T : class
    {
        int index = SharedSlot<T>.Index;
        object?[] shared = _shared;
        return index < shared.Length ? Unsafe.As<T>(shared[index]) : null;
    }

    /// <summary>Sets (or with null clears) the one <typeparamref name="T"/> of this world.</summary>
    public void SetShared<T>(T? value)
        where T : class
    {
        int index = SharedSlot<T>.Index;
        if (index >= _shared.Length)
        {
            if (value == null)
            {
                return;
            }

            Array.Resize(ref _shared, Math.Max(index + 1, _shared.Length * 2));
        }

        _shared[index] = value;
    }

    /// <summary>Ticks <paramref name="system"/> every frame at <paramref name="stage"/>, after those added before it.</summary>
    public void AddSystem(IFrameSystem system, FrameStage stage)
    {
        ArgumentNullException.ThrowIfNull(system);
        (stage == FrameStage.Input ? _inputSystems : _lateSystems).Add(system);
    }

    public void RemoveSystem(IFrameSystem system)
    {
        if (!_inputSystems.Remove(system))
        {
            _lateSystems.Remove(system);
        }
    }

    /// <summary>Runs one frame with the clock's current frame time.</summary>
    public void RunFrame()
    {
        World? previous = _current;
        _current = this;
        try
        {
            RunFrameSteps();
        }
        finally
        {
            _current = previous;
        }
    }

    /// <summary>Logs an exception of this world's code and lets the frame go on.</summary>
    internal static void Report(Exception exception) => ReportTo(_current, exception);

    internal static void ReportTo(World? world, Exception exception)
    {
        if (world != null)
        {
            world.Services.Log.Exception(exception);
        }
        else
        {
            // No game runs on this thread: there is no log to take it.
            Console.Error.WriteLine(exception);
        }
    }

    private void RunFrameSteps()
    {
        ITime time = Time;
        FrameIndex++;
        GameTime += time.DeltaTime;
        RealTime += time.UnscaledDeltaTime;

        SceneManager.CompletePendingOperations();
        _inputSystems.Run(time);
        RunFixedSteps(time);
        RunStarts();
        _updates.Run();
        _lateUpdates.Run();
        Routines.Run();
        _lateSystems.Run(time);
        DestroyQueued();
    }

    internal void ComponentWentLive(Component component)
    {
        ref ComponentState state = ref component.State();
        if (state.Started)
        {
            AddHooks(component);
            return;
        }

        ComponentTypeInfo info = state.TypeInfo;
        if (!info.HasStart && !info.HasFrameHooks)
        {
            // Nothing to start and nothing per frame: a data component.
            state.Started = true;
            return;
        }

        if (!state.StartQueued)
        {
            state.StartQueued = true;
            _startQueue.Add(component);
        }
    }

    internal void ComponentWentDark(Component component)
    {
        ComponentTypeInfo info = component.State().TypeInfo;
        if (info.HasUpdate)
        {
            _updates.Remove(component);
        }

        if (info.HasLateUpdate)
        {
            _lateUpdates.Remove(component);
        }

        if (info.HasFixedUpdate)
        {
            _fixedUpdates.Remove(component);
        }
    }

    internal void QueueDestroy(GameObject gameObject) => _destroyQueue.Add(gameObject);

    internal void QueueDelayedDestroy(GameObject gameObject, float delay) =>
        _delayedDestroys.Add(new DelayedDestroy(gameObject, GameTime + delay));

    internal void AddCamera(Camera camera)
    {
        if (!_cameras.Contains(camera))
        {
            _cameras.Add(camera);
        }
    }

    internal void RemoveCamera(Camera camera) => _cameras.Remove(camera);

    private void AddHooks(Component component)
    {
        ComponentTypeInfo info = component.State().TypeInfo;
        if (info.HasUpdate)
        {
            _updates.Add(component);
        }

        if (info.HasLateUpdate)
        {
            _lateUpdates.Add(component);
        }

        if (info.HasFixedUpdate)
        {
            _fixedUpdates.Add(component);
        }
    }

    private void RunFixedSteps(ITime time)
    {
        float step = time.FixedDeltaTime;
        if (step <= 0f)
        {
            return;
        }

        _fixedAccumulator += time.DeltaTime;
        int steps = 0;
        while (_fixedAccumulator + TimeTolerance >= step)
        {
            if (steps == MaxFixedStepsPerFrame)
            {
                _fixedAccumulator = 0;
                break;
            }

            _fixedAccumulator -= step;
            steps++;
            _fixedUpdates.Run();
        }
    }

    private void RunStarts()
    {
        // Components that wake during this loop (made in a Start) start in the same pass.
        for (int i = 0; i < _startQueue.Count; i++)
        {
            Component component = _startQueue[i];
            ref ComponentState state = ref component.State();
            state.StartQueued = false;
            if (state.Started || !state.Live)
            {
                // Disabled before its first frame: it is queued again when it next goes live.
                continue;
            }

            state.Started = true;
            if (state.TypeInfo.HasStart)
            {
                try
                {
                    component.Internals().CallStart();
                }
                catch (Exception exception)
                {
                    Report(exception);
                }
            }

            // Start may have disabled it; the ref is still this component's state.
            if (state.Live)
            {
                AddHooks(component);
            }
        }

        _startQueue.Clear();
    }

    private void DestroyQueued()
    {
        if (_delayedDestroys.Count > 0)
        {
            double now = GameTime + TimeTolerance;
            int kept = 0;
            for (int i = 0; i < _delayedDestroys.Count; i++)
            {
                DelayedDestroy entry = _delayedDestroys[i];
                if (entry.Due <= now)
                {
                    GameObject.Destroy(entry.Target);
                }
                else
                {
                    _delayedDestroys[kept++] = entry;
                }
            }

            _delayedDestroys.RemoveRange(kept, _delayedDestroys.Count - kept);
        }

        // An OnDestroy may destroy more objects: they go in this same pass.
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            GameObject gameObject = _destroyQueue[i];
            gameObject.PendingDestroy = false;
            gameObject.DestroyTree(detach: true);
        }

        _destroyQueue.Clear();
    }
}
