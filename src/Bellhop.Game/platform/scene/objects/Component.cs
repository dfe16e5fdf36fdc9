using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Game.Platform.Scenes;

/// <summary>
/// Behaviour or data attached to a <see cref="GameObject"/>; made only through <see cref="GameObject.AddComponent{T}"/>
/// or by copying a template.
/// <para>Lifecycle: <see cref="Awake"/> once, the first time the object is active in the hierarchy (at once when it
/// already is), even if the component is disabled; <see cref="OnEnable"/> each time it becomes active and enabled;
/// <see cref="Start"/> once, in the frame's start stage before its first per-frame hook; then <see cref="FixedUpdate"/>,
/// <see cref="Update"/> and <see cref="LateUpdate"/> while active and enabled; <see cref="OnDisable"/> when it stops being
/// active and enabled; <see cref="OnDestroy"/> when its object is destroyed (only if it ever woke).</para>
/// <para>Only types that override a per-frame hook are called per frame, so data components cost nothing.
/// An exception thrown by a hook is logged and the frame goes on.</para>
/// </summary>
public abstract class Component : IComponentInternals
{
    private GameObject _gameObject = null!;
    private bool _enabled = true;
    private ComponentState _state;

    protected Component()
    {
        _state = ComponentState.Fresh(ComponentTypeInfo.Get(GetType()));
    }

    public GameObject GameObject => _gameObject;

    public Transform Transform => _gameObject.Transform;

    /// <summary>The world the component's object lives in.</summary>
    public World World => _gameObject.World;

    /// <summary>Whether the component's hooks run; a disabled component keeps its routines and delayed calls.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, not destroyed, and its object active in the hierarchy of a built scene.</summary>
    public bool IsActiveAndEnabled => _enabled && !_state.Destroyed && _gameObject.HooksRun;

    public bool IsDestroyed => _state.Destroyed;

    ref ComponentState IComponentInternals.State => ref _state;

    public T? GetComponent<T>()
        where T : class => _gameObject.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => _gameObject.TryGetComponent(out component);

    /// <summary>
    /// Runs <paramref name="routine"/> at once up to its first yield, then continues it in the frame's routine stage.
    /// Yield <c>null</c> for the next frame, a <see cref="WaitSeconds"/> for game time, a <see cref="WaitSecondsRealtime"/>
    /// for real time, or another <see cref="IEnumerator"/> to run it to its end first. The routine stops when the object
    /// is deactivated or destroyed. On an inactive object nothing runs and a stopped handle is returned.
    /// </summary>
    public RoutineHandle StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle handle) => World.Routines.Stop(handle);

    /// <summary>Stops every routine of this component (not its delayed calls).</summary>
    public void StopAllRoutines() => World.Routines.StopAll(this, routines: true, invokes: false);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds of game time, at the earliest next frame.</summary>
    public void Invoke(Action action, float delay) => World.Routines.Invoke(this, action, delay, 0f);

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time and then every
    /// <paramref name="rate"/> seconds, at most once per frame, until cancelled or the object is deactivated or destroyed.
    /// </summary>
    public void InvokeRepeating(Action action, float delay, float rate)
    {
        if (!(rate > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(rate), rate, "The repeat rate must be above zero.");
        }

        World.Routines.Invoke(this, action, delay, rate);
    }

    /// <summary>Cancels every delayed and repeating call of this component.</summary>
    public void CancelInvoke() => World.Routines.StopAll(this, routines: false, invokes: true);

    /// <summary>Cancels the delayed and repeating calls of this component to an equal delegate.</summary>
    public void CancelInvoke(Action action) => World.Routines.CancelInvoke(this, action);

    public override string ToString() => _gameObject == null ? GetType().Name : $"{_gameObject.Name} ({GetType().Name})";

    void IComponentInternals.Attach(GameObject owner) => _gameObject = owner;

    Component IComponentInternals.CloneFor(GameObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = owner;
        copy._state = ComponentState.Fresh(_state.TypeInfo);
        return copy;
    }

    void IComponentInternals.Refresh() => Refresh();

    void IComponentInternals.DestroyNow()
    {
        if (_state.Destroyed)
        {
            return;
        }

        World world = _gameObject.World;
        if (_state.FirstRoutine != null)
        {
            world.Routines.StopAll(this, routines: true, invokes: true);
        }

        _state.Destroyed = true;
        Refresh();
        world.ComponentWentDark(this);
        if (_state.Awoken)
        {
            try
            {
                OnDestroy();
            }
            catch (Exception exception)
            {
                World.ReportTo(_gameObject.World, exception);
            }
        }
    }

    void IComponentInternals.CallStart() => Start();

    void IComponentInternals.CallUpdate() => Update();

    void IComponentInternals.CallLateUpdate() => LateUpdate();

    void IComponentInternals.CallFixedUpdate() => FixedUpdate();

    void IComponentInternals.CallOnCopied(Component source) => OnCopied(source);

    /// <summary>Once, when the object is first active in the hierarchy; fields set by the scene builder are in place.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, in the frame's start stage, before the first per-frame hook.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Every frame while active and enabled, after the fixed steps.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Every frame after every <see cref="Update"/>.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Every fixed step (50 per second of game time), before the frame's <see cref="Update"/>.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>
    /// Called on a fresh template copy, before it wakes, with the component it was copied from. Fields are already
    /// copied and scene references re-pointed; renew here any other state the copy must not share with the template.
    /// </summary>
    protected virtual void OnCopied(Component source)
    {
    }

    private void Refresh()
    {
        GameObject owner = _gameObject;
        if (!_state.Awoken && !_state.Destroyed && owner.HooksRun)
        {
            _state.Awoken = true;
            try
            {
                Awake();
            }
            catch (Exception exception)
            {
                World.ReportTo(_gameObject.World, exception);
            }
        }

        bool wanted = _enabled && _state.Awoken && !_state.Destroyed && owner.HooksRun;
        if (wanted && !_state.Live)
        {
            _state.Live = true;
            owner.World.ComponentWentLive(this);
            try
            {
                OnEnable();
            }
            catch (Exception exception)
            {
                World.ReportTo(_gameObject.World, exception);
            }
        }
        else if (!wanted && _state.Live)
        {
            _state.Live = false;
            owner.World.ComponentWentDark(this);
            try
            {
                OnDisable();
            }
            catch (Exception exception)
            {
                World.ReportTo(_gameObject.World, exception);
            }
        }
    }
}
