namespace Game.Platform;

/// <summary>Frame time as the host's frame loop sees it, plus the machine's monotonic clock.</summary>
public interface ITime
{
    /// <summary>Length of the current frame in seconds, multiplied by <see cref="TimeScale"/>.</summary>
    float DeltaTime { get; }

    /// <summary>Length of the current frame in seconds, unaffected by the time scale.</summary>
    float UnscaledDeltaTime { get; }

    /// <summary>Length of one fixed step in seconds (1/50 s).</summary>
    float FixedDeltaTime { get; }

    /// <summary>Global time scale of the game world; never below 0.</summary>
    float TimeScale { get; set; }

    /// <summary>Scaled seconds since the game started; constant within a frame.</summary>
    float TimeSinceStart { get; }

    /// <summary>Unscaled seconds since the game started.</summary>
    float RealtimeSinceStart { get; }

    /// <summary>Number of frames started so far.</summary>
    long FrameCount { get; }

    /// <summary>Milliseconds of the monotonic clock, a 64-bit count that never wraps.</summary>
    long TickCount64 { get; }

    /// <summary>The monotonic clock in seconds, read from a 64-bit counter in double precision.</summary>
    double ClockSeconds { get; }
}
