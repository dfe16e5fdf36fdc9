using Core;
using Injection;

namespace Game.Core;

/// <summary>
/// Holds the current state. A switch disposes the old state, injects the new one and initializes it;
/// states switched to by type are created once and reused until the manager is disposed.
/// </summary>
public class StateManager<T> : IDisposable where T : State
{
    private const int StatesCapacity = 10;

    protected readonly OneListener<T> _onChangeState = new();

    [Inject]
    protected Injector _injector = null!;

    private readonly Dictionary<Type, T> _statesMap = new(StatesCapacity);

    protected T? _state;

    /// <summary>Raised with the state that is current once a switch has finished initializing.</summary>
    public event Action<T> CHANGE_STATE
    {
        add => _onChangeState.Add(value);
        remove => _onChangeState.Remove(value);
    }

    public virtual T? Current
    {
        get => _state;
        protected set
        {
            ArgumentNullException.ThrowIfNull(value);
            _state?.Dispose();
            _state = value;
            if (Log.IsLogsEnabled)
            {
                Log.Info(StateChangeLines.For(value));
            }

            _state.Initialize();

            // Initialize may have switched again; listeners get whatever is current now.
            _onChangeState.Invoke(_state!);
        }
    }

    /// <summary>Switches to a state made by the caller; it is not remembered by type.</summary>
    public void SwitchToState(T state)
    {
        ArgumentNullException.ThrowIfNull(state);
        Injector.Inject(state);
        Current = state;
    }

    /// <summary>Switches to the cached state of <paramref name="type"/>, creating it on first use.</summary>
    /// <exception cref="InvalidCastException"><paramref name="type"/> is not a state of this machine.</exception>
    /// <exception cref="MissingMethodException"><paramref name="type"/> has no parameterless constructor.</exception>
    public void SwitchToState(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!_statesMap.TryGetValue(type, out var state))
        {
            if (!typeof(T).IsAssignableFrom(type))
            {
                throw new InvalidCastException(type.FullName + " is not a " + typeof(T).FullName);
            }

            state = (T)Activator.CreateInstance(type)!;
            _statesMap[type] = state;
        }

        Injector.Inject(state);
        Current = state;
    }

    public void SwitchToState<T1>() where T1 : T, new()
    {
        if (!_statesMap.TryGetValue(typeof(T1), out var state))
        {
            state = new T1();
            _statesMap[typeof(T1)] = state;
        }

        Injector.Inject(state);
        Current = state;
    }

    /// <summary>Disposes the current state and forgets every cached one; listeners stay registered.</summary>
    public virtual void Dispose()
    {
        _state?.Dispose();
        _state = null;
        _statesMap.Clear();
        GC.SuppressFinalize(this);
    }

    private Injector Injector =>
        _injector ?? throw new InvalidOperationException(GetType().FullName + " was switched before it was injected");
}
