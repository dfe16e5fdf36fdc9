namespace Game.Platform.Tweening;

/// <summary>One tween or callback on a sequence's timeline.</summary>
internal struct SequenceEntry
{
    public TweenNode? Node;
    public Action? Callback;

    /// <summary>Where it begins on the timeline (a tween's own delay included).</summary>
    public double Start;

    /// <summary>How long it lasts (0 for a callback).</summary>
    public double Length;

    /// <summary>The time within the tween it was last shown at, -1 before it was first reached.</summary>
    public double LastLocal;

    /// <summary>Finished (or fired) in the current forward pass.</summary>
    public bool Done;

    public SequenceEntry(TweenNode? node, Action? callback, double start, double length)
    {
        Node = node;
        Callback = callback;
        Start = start;
        Length = length;
        LastLocal = -1;
        Done = false;
    }
}
