using Core;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Core;

/// <summary>
/// The heartbeat of the game logic, on its own clock. The clock is the host's 64-bit monotonic
/// counter in double-precision seconds, and the running sums stay in double: a single-precision
/// reading of an uptime counter loses whole frames after a few days and goes wrong entirely after weeks.
/// </summary>
public class Timer
{
    private readonly OneListener _tickListener = new();
    private readonly OneListener _postTickListener = new();
    private readonly OneListener _fixedTickListener = new();
    private readonly OneListener _oneSecondTickListener = new();
    private readonly ITime _clock;
    private double _unscaledTime;
    private double _lastTime;
    private float _deltaTime;
    private float _scaleTime = 1f;
    private double _time;

    /// <summary>A timer on the clock of the game running on this thread.</summary>
    public Timer()
        : this(World.CurrentServices.Time)
    {
    }

    public Timer(ITime clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        _clock = clock;
        _lastTime = GetTime();
    }

    /// <summary>Every frame.</summary>
    public event Action TICK
    {
        add => _tickListener.Add(value);
        remove => _tickListener.Remove(value);
    }

    /// <summary>At most once a frame, after <see cref="TICK"/>, when the whole second of the clock changes.</summary>
    public event Action ONE_SECOND_TICK
    {
        add => _oneSecondTickListener.Add(value);
        remove => _oneSecondTickListener.Remove(value);
    }

    /// <summary>After every per-frame update.</summary>
    public event Action POST_TICK
    {
        add => _postTickListener.Add(value);
        remove => _postTickListener.Remove(value);
    }

    /// <summary>Every fixed step.</summary>
    public event Action FIXED_TICK
    {
        add => _fixedTickListener.Add(value);
        remove => _fixedTickListener.Remove(value);
    }

    /// <summary>Scaled seconds since the timer was created.</summary>
    public float Time => (float)_time;

    /// <summary>Scaled length of the last frame in seconds.</summary>
    public float DeltaTime => _deltaTime;

    /// <summary>Multiplies frame lengths; stores 0 for anything that is not above 0.</summary>
    public float TimeScale
    {
        get => _scaleTime;
        set => _scaleTime = value > 0f ? value : 0f;
    }

    /// <summary>Unscaled seconds since the timer was created.</summary>
    public float UnscaladeTime => (float)_unscaledTime;

    public void Update()
    {
        var now = GetTime();

        // No clamping: a long pause is one long frame.
        var frame = now - _lastTime;
        _unscaledTime += frame;
        var scaled = frame * _scaleTime;
        _deltaTime = (float)scaled;
        _time += scaled;
        var previousSecond = Math.Floor(_lastTime);
        _lastTime = now;

        _tickListener.Invoke();
        if (Math.Floor(now) > previousSecond)
        {
            _oneSecondTickListener.Invoke();
        }
    }

    public void LateUpdate() => _postTickListener.Invoke();

    public void FixedUpdate() => _fixedTickListener.Invoke();

    private double GetTime() => _clock.ClockSeconds;
}
