namespace Game.Platform.Scenes;

/// <summary>
/// Yielded by a routine to wait this many seconds of game time (scaled by the time scale; a scale of 0 waits
/// until it rises). The duration is read when the routine yields, so one instance can be kept and reused.
/// </summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds)
    {
        Seconds = seconds;
    }

    public float Seconds { get; set; }
}
