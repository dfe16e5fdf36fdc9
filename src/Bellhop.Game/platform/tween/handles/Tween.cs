using System.Diagnostics.CodeAnalysis;

namespace Game.Platform.Tweening;

/// <summary>
/// A handle on a tween (or, converted, a sequence). Tweens are pooled: once a tween finishes or is killed its
/// handles go stale, so keeping one in a field is safe. A stale handle (and <c>default</c>) reports
/// <see cref="IsActive"/> false and ignores every call, so <c>_tween.Kill()</c> never touches a later tween that
/// reuses the same object.
/// <para>The setters return the handle for chaining; set timing (delay, loops) in the frame the tween is made.
/// Callbacks replace earlier ones; pass cached delegates where a tween starts often, to keep frames free of
/// allocation.</para>
/// </summary>
public readonly struct Tween : IEquatable<Tween>
{
    private readonly TweenNode? _node;
    private readonly int _version;

    internal Tween(TweenNode node)
        : this(node, node.Version)
    {
    }

    internal Tween(TweenNode? node, int version)
    {
        _node = node;
        _version = version;
    }

    /// <summary>Not yet finished or killed: playing, paused, waiting for its delay or waiting in a sequence.</summary>
    public bool IsActive => _node != null && _node.Version == _version;

    /// <summary>Active and not paused (inside a sequence: the sequence is playing).</summary>
    public bool IsPlaying => IsActive && _node!.IsPlaying;

    /// <summary>What <see cref="TweenRunner.KillTweensOf"/> matches: the tweened object unless set otherwise; null when stale.</summary>
    public object? Target => IsActive ? _node!.Target : null;

    /// <summary>Seconds of one play, without delay or loops; 0 when stale.</summary>
    public float Duration => IsActive ? (float)_node!.PlayLength : 0f;

    internal TweenNode? Node => IsActive ? _node : null;

    public static bool operator ==(Tween left, Tween right) => left.Equals(right);

    public static bool operator !=(Tween left, Tween right) => !left.Equals(right);

    /// <summary>The curve; ignored by sequences, whose timeline is linear.</summary>
    public Tween SetEase(Ease ease) => SetEase(ease, EaseCurve.DefaultOvershoot);

    /// <param name="ease">The curve.</param>
    /// <param name="overshoot">How far the back curves run past their ends (<see cref="EaseCurve.DefaultOvershoot"/> unless given).</param>
    public Tween SetEase(Ease ease, float overshoot)
    {
        if (TryGet(out TweenNode? node))
        {
            node.Ease = ease;
            node.Overshoot = overshoot;
        }

        return this;
    }

    /// <summary>Seconds to wait before starting; the start value is read when the wait ends.</summary>
    /// <exception cref="InvalidOperationException">The tween has started, or is in a sequence.</exception>
    public Tween SetDelay(float seconds)
    {
        if (TryGet(out TweenNode? node))
        {
            node.SetDelay(seconds);
        }

        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all (-1: for ever; 0 counts as 1).</summary>
    /// <exception cref="InvalidOperationException">The tween is in a sequence.</exception>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (TryGet(out TweenNode? node))
        {
            node.SetLoops(count, type);
        }

        return this;
    }

    /// <summary>Runs once when the tween reaches its end (not when killed without completing, nor when its target is destroyed).</summary>
    public Tween OnComplete(Action? callback)
    {
        if (TryGet(out TweenNode? node))
        {
            node.Completed = callback;
        }

        return this;
    }

    /// <summary>Runs every frame after the tween wrote its values.</summary>
    public Tween OnUpdate(Action? callback)
    {
        if (TryGet(out TweenNode? node))
        {
            node.Updated = callback;
        }

        return this;
    }

    /// <summary>What <see cref="TweenRunner.KillTweensOf"/> matches. A destroyed scene object or component as target stops the tween too.</summary>
    public Tween SetTarget(object? target)
    {
        if (TryGet(out TweenNode? node))
        {
            node.Target = target;
        }

        return this;
    }

    /// <summary>Run on unscaled frame time, unaffected by <see cref="ITime.TimeScale"/> (interface motion while the game runs faster or is frozen).</summary>
    /// <exception cref="InvalidOperationException">The tween is in a sequence.</exception>
    public Tween IgnoreTimeScale(bool ignore = true)
    {
        if (TryGet(out TweenNode? node))
        {
            node.SetIgnoreTimeScale(ignore);
        }

        return this;
    }

    /// <exception cref="InvalidOperationException">The tween is in a sequence.</exception>
    public Tween Pause()
    {
        if (TryGet(out TweenNode? node))
        {
            node.SetPaused(true);
        }

        return this;
    }

    /// <exception cref="InvalidOperationException">The tween is in a sequence.</exception>
    public Tween Play()
    {
        if (TryGet(out TweenNode? node))
        {
            node.SetPaused(false);
        }

        return this;
    }

    /// <summary>
    /// Stops the tween. With <paramref name="complete"/> it first jumps to its end value (the end of the current
    /// play when it loops for ever) and fires OnComplete. Inside a sequence, the sequence goes on without it.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (TryGet(out TweenNode? node))
        {
            node.Kill(complete);
        }
    }

    public bool Equals(Tween other) => ReferenceEquals(_node, other._node) && _version == other._version;

    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_node, _version);

    private bool TryGet([NotNullWhen(true)] out TweenNode? node)
    {
        node = Node;
        return node != null;
    }
}
