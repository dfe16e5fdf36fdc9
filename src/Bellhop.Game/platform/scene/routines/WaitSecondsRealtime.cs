namespace Game.Platform.Scenes;

/// <summary>
/// Yielded by a routine to wait this many seconds of real time, whatever the time scale. The duration is read
/// when the routine yields, so one instance can be kept and reused.
/// </summary>
public sealed class WaitSecondsRealtime
{
    public WaitSecondsRealtime(float seconds)
    {
        Seconds = seconds;
    }

    public float Seconds { get; set; }
}
