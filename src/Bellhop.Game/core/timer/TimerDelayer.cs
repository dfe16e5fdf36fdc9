using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Utilities;

/// <summary>Runs actions once a delay of engine time has passed, in the order they were scheduled.</summary>
public sealed partial class TimerDelayer : IDisposable
{
    private readonly List<IDelayItem> _items = new();
    private readonly ITime _time;

    /// <summary>A delayer on the clock of the game running on this thread.</summary>
    public TimerDelayer()
        : this(World.CurrentServices.Time)
    {
    }

    public TimerDelayer(ITime time)
    {
        ArgumentNullException.ThrowIfNull(time);
        _time = time;
    }

    public void DelayAction(float delay, Action? action) =>
        _items.Add(new DelayItem(Now + delay, action));

    /// <exception cref="ArgumentException"><paramref name="arg0"/> is not a <typeparamref name="T"/>.</exception>
    public void DelayAction<T>(float delay, Action<T>? action, object? arg0) =>
        _items.Add(new DelayItem<T>(Now + delay, action, Argument<T>(arg0, nameof(arg0))));

    /// <exception cref="ArgumentException">An argument does not fit its parameter type.</exception>
    public void DelayAction<T0, T1>(float delay, Action<T0, T1>? action, object? arg0, object? arg1) =>
        _items.Add(new DelayItem<T0, T1>(
            Now + delay, action, Argument<T0>(arg0, nameof(arg0)), Argument<T1>(arg1, nameof(arg1))));

    /// <summary>
    /// Runs every item whose time has passed (strictly), removing each before it runs. Items scheduled
    /// by a running action are looked at in the same walk. True while something is still waiting.
    /// </summary>
    public bool Tick()
    {
        var i = 0;
        while (i < _items.Count)
        {
            var item = _items[i];
            if (Now > item.ActionTime)
            {
                _items.RemoveAt(i);
                item.SafeInvoke();
            }
            else
            {
                i++;
            }
        }

        return _items.Count > 0;
    }

    public void Reset() => _items.Clear();

    public void Dispose() => Reset();

    private float Now => _time.TimeSinceStart;

    // The arguments are checked when scheduled, so a wrong one fails at its caller rather than later.
    private static T Argument<T>(object? value, string name)
    {
        if (value is T typed)
        {
            return typed;
        }

        if (value is null && default(T) is null)
        {
            return default!;
        }

        throw new ArgumentException(
            "Expected " + typeof(T).FullName + ", got " + (value?.GetType().FullName ?? "null"), name);
    }
}
