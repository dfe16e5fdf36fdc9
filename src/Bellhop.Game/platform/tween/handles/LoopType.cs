namespace Game.Platform.Tweening;

/// <summary>How a looping tween or sequence starts its next play.</summary>
public enum LoopType
{
    /// <summary>Every play runs from the start value to the end value.</summary>
    Restart,

    /// <summary>Plays alternate direction: forward, backward, forward...</summary>
    Yoyo,
}
