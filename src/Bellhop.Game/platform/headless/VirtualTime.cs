namespace Game.Platform.Headless;

/// <summary>A clock that moves only when the frame loop advances it, so runs repeat frame by frame.</summary>
public sealed class VirtualTime : ITime
{
    public const double DefaultFrameSeconds = 1.0 / 60.0;

    private float _timeScale = 1f;
    private double _clockSeconds;
    private double _timeSinceStart;
    private double _realtimeSinceStart;

    /// <param name="clockStartSeconds">Where the monotonic clock starts, as if the machine had been up that long.</param>
    public VirtualTime(double clockStartSeconds = 0)
    {
        _clockSeconds = clockStartSeconds;
    }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float FixedDeltaTime => 0.02f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    public float TimeSinceStart => (float)_timeSinceStart;

    public float RealtimeSinceStart => (float)_realtimeSinceStart;

    public long FrameCount { get; private set; }

    public long TickCount64 => (long)Math.Floor(_clockSeconds * 1000.0);

    public double ClockSeconds => _clockSeconds;

    /// <summary>Starts a new frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Advance(double seconds)
    {
        _clockSeconds += seconds;
        _realtimeSinceStart += seconds;
        UnscaledDeltaTime = (float)seconds;
        DeltaTime = (float)(seconds * _timeScale);
        _timeSinceStart += seconds * _timeScale;
        FrameCount++;
    }
}
