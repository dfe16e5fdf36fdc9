using System.Diagnostics.CodeAnalysis;

namespace Game.Platform.Tweening;

/// <summary>
/// A handle on a sequence: tweens and callbacks on one linear timeline, with its own delay, loops, clock and
/// callbacks. Build it in the frame it is made (it starts in the next frame and cannot change after); the tweens
/// put into it stop playing on their own and follow the timeline, each reading its start value when reached.
/// Killing the sequence kills its tweens; a tween whose target is destroyed stops the whole sequence quietly.
/// Sequences do not nest. Like <see cref="Tween"/>, a stale handle is inert.
/// </summary>
public readonly struct Sequence : IEquatable<Sequence>
{
    private readonly SequenceNode? _node;
    private readonly int _version;

    internal Sequence(SequenceNode node)
    {
        _node = node;
        _version = node.Version;
    }

    public bool IsActive => _node != null && _node.Version == _version;

    public bool IsPlaying => IsActive && _node!.IsPlaying;

    public object? Target => IsActive ? _node!.Target : null;

    /// <summary>Seconds of the timeline (one play); 0 when stale.</summary>
    public float Duration => IsActive ? (float)_node!.PlayLength : 0f;

    public static implicit operator Tween(Sequence sequence) => new(sequence._node, sequence._version);

    public static bool operator ==(Sequence left, Sequence right) => left.Equals(right);

    public static bool operator !=(Sequence left, Sequence right) => !left.Equals(right);

    /// <summary>Adds <paramref name="tween"/> at the end of the timeline (after its own delay).</summary>
    /// <exception cref="ArgumentException">The tween is stale, already started, in a sequence, loops for ever, or is a sequence.</exception>
    /// <exception cref="InvalidOperationException">The sequence is stale or has started.</exception>
    public Sequence Append(Tween tween)
    {
        Building().Append(Child(tween));
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> where the last added tween starts, to play alongside it.</summary>
    public Sequence Join(Tween tween)
    {
        Building().Join(Child(tween));
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> at <paramref name="atPosition"/> seconds on the timeline.</summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        Building().Insert(CheckTime(atPosition, nameof(atPosition)), Child(tween));
        return this;
    }

    /// <summary>Lengthens the timeline by <paramref name="seconds"/> of nothing.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Building().AppendInterval(CheckTime(seconds, nameof(seconds)));
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the playhead reaches the current end of the timeline.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Building().AppendCallback(callback);
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the playhead reaches <paramref name="atPosition"/>.</summary>
    public Sequence InsertCallback(float atPosition, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Building().InsertCallback(CheckTime(atPosition, nameof(atPosition)), callback);
        return this;
    }

    public Sequence SetDelay(float seconds)
    {
        ((Tween)this).SetDelay(seconds);
        return this;
    }

    /// <summary>Plays the timeline <paramref name="count"/> times (-1: for ever). A restart rewinds the tweens to their
    /// start values; a yoyo pass plays them backwards. Callbacks and the tweens' OnComplete fire on forward passes only.</summary>
    public Sequence SetLoops(int count, LoopType type = LoopType.Restart)
    {
        ((Tween)this).SetLoops(count, type);
        return this;
    }

    public Sequence OnComplete(Action? callback)
    {
        ((Tween)this).OnComplete(callback);
        return this;
    }

    public Sequence OnUpdate(Action? callback)
    {
        ((Tween)this).OnUpdate(callback);
        return this;
    }

    public Sequence SetTarget(object? target)
    {
        ((Tween)this).SetTarget(target);
        return this;
    }

    public Sequence IgnoreTimeScale(bool ignore = true)
    {
        ((Tween)this).IgnoreTimeScale(ignore);
        return this;
    }

    public Sequence Pause()
    {
        ((Tween)this).Pause();
        return this;
    }

    public Sequence Play()
    {
        ((Tween)this).Play();
        return this;
    }

    /// <summary>Stops the sequence and kills its tweens. With <paramref name="complete"/> the timeline first runs to its
    /// end (the end of the current pass when it loops for ever), firing callbacks and completions on the way.</summary>
    public void Kill(bool complete = false) => ((Tween)this).Kill(complete);

    public bool Equals(Sequence other) => ReferenceEquals(_node, other._node) && _version == other._version;

    public override bool Equals(object? obj) => obj is Sequence other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_node, _version);

    private static TweenNode Child(Tween tween) =>
        tween.Node ?? throw new ArgumentException("The tween is no longer active.", nameof(tween));

    private static float CheckTime(float seconds, string name)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(name, seconds, "A time on the timeline is a finite number of seconds, 0 or more.");
        }

        return seconds;
    }

    private SequenceNode Building()
    {
        if (!TryGet(out SequenceNode? node))
        {
            throw new InvalidOperationException("The sequence is no longer active.");
        }

        return node;
    }

    private bool TryGet([NotNullWhen(true)] out SequenceNode? node)
    {
        node = IsActive ? _node : null;
        return node != null;
    }
}
