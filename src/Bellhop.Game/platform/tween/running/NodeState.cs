namespace Game.Platform.Tweening;

internal enum NodeState
{
    /// <summary>Waiting in its runner's pool.</summary>
    Pooled,

    /// <summary>Handed out: running, paused, waiting for its delay or waiting in a sequence.</summary>
    Active,

    /// <summary>Finished or killed; its handles are stale and it goes back to the pool at the runner's next sweep.</summary>
    Dead,
}
