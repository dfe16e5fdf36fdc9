using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

/// <summary>
/// Plays the tweens and sequences of one <see cref="World"/>: a frame system at <see cref="FrameStage.Late"/>,
/// after component hooks and routines, so tweens write the values a frame is drawn with.
/// <para>Get it with <see cref="Of"/> (made and registered on first use) or <see cref="Current"/>; the helpers of
/// <see cref="Tweens"/> pick the runner of their target's world.</para>
/// <para>A tween's time starts in the frame it is made: it first moves in the next frame's tick, by that frame's
/// scaled time (<see cref="ITime.DeltaTime"/>), or its unscaled time when it ignores the time scale. Tweens run in
/// the order they were made.</para>
/// </summary>
public sealed class TweenRunner : IFrameSystem
{
    private readonly List<TweenNode> _active = new();
    private readonly NodePools _pools = new();
    private bool _ticking;
    private bool _listChanged;

    private TweenRunner(World world)
    {
        World = world;
        world.AddSystem(this, FrameStage.Late);
    }

    /// <summary>The runner of <see cref="World.Current"/>.</summary>
    /// <exception cref="InvalidOperationException">No world has been made.</exception>
    public static TweenRunner Current =>
        Of(World.Current ?? throw new InvalidOperationException("No world is current: create a World before starting tweens."));

    public World World { get; }

    /// <summary>Tweens and sequences playing, paused or waiting for their delay (tweens inside sequences not counted).</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            for (int i = 0; i < _active.Count; i++)
            {
                TweenNode node = _active[i];
                if (node.State == NodeState.Active && node.Parent == null)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>The runner of <paramref name="world"/>, made and registered with it on first use.</summary>
    public static TweenRunner Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        TweenRunner? runner = world.GetShared<TweenRunner>();
        if (runner == null)
        {
            runner = new TweenRunner(world);
            world.SetShared(runner);
        }

        return runner;
    }

    public Tween To(object target, ITweenProperty<float> property, float to, float duration) =>
        Start<float, FloatMath>(target, property, to, duration);

    public Tween To(object target, ITweenProperty<Vector2> property, Vector2 to, float duration) =>
        Start<Vector2, Vector2Math>(target, property, to, duration);

    public Tween To(object target, ITweenProperty<Vector3> property, Vector3 to, float duration) =>
        Start<Vector3, Vector3Math>(target, property, to, duration);

    public Tween To(object target, ITweenProperty<Quaternion> property, Quaternion to, float duration) =>
        Start<Quaternion, QuaternionMath>(target, property, to, duration);

    public Tween To(object target, ITweenProperty<Color> property, Color to, float duration) =>
        Start<Color, ColorMath>(target, property, to, duration);

    /// <summary>An empty sequence; fill it in the frame it is made.</summary>
    public Sequence Sequence() => new(Rent<SequenceNode>());

    /// <summary>
    /// Kills the tweens and sequences whose target is <paramref name="target"/> (compared by reference), and the
    /// tweens of that target inside running sequences, which go on without them.
    /// </summary>
    /// <param name="complete">Jump each to its end value and fire its OnComplete.</param>
    /// <returns>How many were killed.</returns>
    public int KillTweensOf(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        int killed = 0;
        int count = _active.Count;
        for (int i = 0; i < count; i++)
        {
            TweenNode node = _active[i];
            if (node.State != NodeState.Active || node.Parent != null)
            {
                continue;
            }

            if (ReferenceEquals(node.Target, target))
            {
                node.Kill(complete);
                killed++;
            }
            else if (node is SequenceNode sequence)
            {
                killed += sequence.KillChildrenOf(target, complete);
            }
        }

        return killed;
    }

    /// <summary>Kills every tween and sequence of this world.</summary>
    public int KillAll(bool complete = false)
    {
        int killed = 0;
        int count = _active.Count;
        for (int i = 0; i < count; i++)
        {
            TweenNode node = _active[i];
            if (node.State == NodeState.Active && node.Parent == null)
            {
                node.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    public void Tick(ITime time)
    {
        ArgumentNullException.ThrowIfNull(time);
        if (_ticking)
        {
            return;
        }

        _ticking = true;
        try
        {
            long frame = World.FrameIndex;
            double scaled = time.DeltaTime;
            double unscaled = time.UnscaledDeltaTime;
            int count = _active.Count;
            for (int i = 0; i < count; i++)
            {
                TweenNode node = _active[i];
                if (node.State != NodeState.Active || node.Parent != null || node.Paused || node.BornFrame == frame)
                {
                    continue;
                }

                try
                {
                    node.Advance(node.IgnoreTimeScale ? unscaled : scaled);
                }
                catch (Exception exception)
                {
                    // A faulty property adapter: drop that tween rather than fail on it every frame.
                    World.Services.Log.Exception(exception);
                    if (node.State == NodeState.Active)
                    {
                        node.Die();
                    }
                }
            }
        }
        finally
        {
            _ticking = false;
        }

        if (_listChanged)
        {
            Sweep();
        }
    }

    internal void NoteListChanged() => _listChanged = true;

    internal void Recycle(TweenNode node)
    {
        node.ResetForPool();
        node.State = NodeState.Pooled;
        _pools.Return(node);
    }

    private Tween Start<T, TMath>(object target, ITweenProperty<T> property, T to, float duration)
        where T : struct
        where TMath : struct, ITweenMath<T>
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(property);
        if (!(duration >= 0f) || float.IsInfinity(duration))
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A duration is a finite number of seconds, 0 or more.");
        }

        PropertyTween<T, TMath> node = Rent<PropertyTween<T, TMath>>();
        node.Subject = target;
        node.Target = target;
        node.Property = property;
        node.To = to;
        node.Duration = duration;
        return new Tween(node);
    }

    private TNode Rent<TNode>()
        where TNode : TweenNode, new()
    {
        TNode node = _pools.Rent<TNode>();
        node.Begin(this, World.FrameIndex);
        _active.Add(node);
        return node;
    }

    /// <summary>Drops finished nodes and nodes taken into sequences from the list, and pools the finished ones.</summary>
    private void Sweep()
    {
        _listChanged = false;
        int kept = 0;
        for (int i = 0; i < _active.Count; i++)
        {
            TweenNode node = _active[i];
            if (node.Parent != null)
            {
                continue;
            }

            if (node.State == NodeState.Dead)
            {
                Recycle(node);
            }
            else if (node.State == NodeState.Active)
            {
                _active[kept++] = node;
            }
        }

        _active.RemoveRange(kept, _active.Count - kept);
    }
}
