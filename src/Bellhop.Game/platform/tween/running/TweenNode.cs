using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

/// <summary>
/// The pooled object behind a <see cref="Tween"/> or <see cref="Sequence"/> handle. A handle remembers the
/// <see cref="Version"/> it was given; the version moves on when the node dies, so old handles go inert before the
/// node is reused.
/// <para>Time within a node ("elapsed") excludes its delay and runs from 0 to <see cref="FullLength"/>. A play
/// owns the interval (start, end], so a time exactly on a boundary shows the end of the play before it.</para>
/// </summary>
internal abstract class TweenNode
{
    /// <summary>Times closer than this count as equal, so float frame times that sum to a boundary reach it.</summary>
    internal const double TimeTolerance = 1e-6;

    internal TweenRunner Runner = null!;
    internal int Kind;
    internal int Version;
    internal NodeState State;
    internal SequenceNode? Parent;
    internal object? Target;
    internal Action? Completed;
    internal Action? Updated;
    internal float Duration;
    internal float Delay;
    internal int Loops = 1;
    internal LoopType LoopType;
    internal Ease Ease;
    internal float Overshoot;
    internal bool IgnoreTimeScale;
    internal bool Paused;
    internal long BornFrame;

    /// <summary>The runner has started counting this node's time (its delay included).</summary>
    internal bool Advanced;

    /// <summary>Has written its values at least once (start values are read then).</summary>
    internal bool Rendered;

    /// <summary>Inside a sequence: its completion already fired in the sequence's current pass.</summary>
    internal bool CompletedInPass;

    private double _delayLeft;
    private double _elapsed;

    /// <summary>Seconds of one play.</summary>
    internal abstract double PlayLength { get; }

    /// <summary>Plays in all, -1 for ever; a node of no length cannot loop for ever.</summary>
    internal int EffectiveLoops => Loops < 0 && PlayLength <= TimeTolerance ? 1 : Loops;

    internal double FullLength => EffectiveLoops < 0 ? double.PositiveInfinity : PlayLength * EffectiveLoops;

    internal bool IsPlaying => State == NodeState.Active && (Parent == null ? !Paused : Parent.IsPlaying);

    /// <summary>Writes the values at <paramref name="elapsed"/> (0 to <see cref="FullLength"/>).</summary>
    internal abstract void Render(double elapsed);

    internal bool TargetsAlive() => TweenTargets.IsAlive(Target) && SubjectAlive();

    /// <summary>Runs a callback of user code; an exception is logged and the tween goes on.</summary>
    internal static void Invoke(Action? callback)
    {
        if (callback == null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception exception)
        {
            World.Report(exception);
        }
    }

    internal void Begin(TweenRunner runner, long frame)
    {
        Runner = runner;
        State = NodeState.Active;
        BornFrame = frame;
        Ease = Ease.OutQuad;
        Overshoot = EaseCurve.DefaultOvershoot;
    }

    internal void SetDelay(float seconds)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay is a finite number of seconds, 0 or more.");
        }

        ThrowIfInSequence();
        if (Advanced)
        {
            throw new InvalidOperationException("The delay cannot change once the tween has started.");
        }

        Delay = seconds;
        _delayLeft = seconds;
    }

    internal void SetLoops(int count, LoopType type)
    {
        ThrowIfInSequence();
        Loops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
    }

    internal void SetIgnoreTimeScale(bool ignore)
    {
        ThrowIfInSequence();
        IgnoreTimeScale = ignore;
    }

    internal void SetPaused(bool paused)
    {
        ThrowIfInSequence();
        Paused = paused;
    }

    /// <summary>One frame of a top-level node.</summary>
    internal void Advance(double seconds)
    {
        Advanced = true;
        if (_delayLeft > 0)
        {
            _delayLeft -= seconds;
            if (_delayLeft > TimeTolerance)
            {
                return;
            }

            seconds = Math.Max(0, -_delayLeft);
            _delayLeft = 0;
        }

        if (seconds <= 0 && Rendered)
        {
            return;
        }

        if (!TargetsAlive())
        {
            Die();
            return;
        }

        _elapsed += seconds;
        double full = FullLength;
        bool finished = _elapsed + TimeTolerance >= full;
        if (finished)
        {
            _elapsed = full;
        }

        Render(_elapsed);
        if (State != NodeState.Active)
        {
            return;
        }

        Invoke(Updated);
        if (finished && State == NodeState.Active)
        {
            Finish();
        }
    }

    internal void Kill(bool complete)
    {
        if (State != NodeState.Active)
        {
            return;
        }

        if (Parent != null)
        {
            KillInSequence(complete);
            return;
        }

        if (!complete || !TargetsAlive())
        {
            Die();
            return;
        }

        _elapsed = EndOfCurrentPlay();
        Render(_elapsed);
        if (State == NodeState.Active)
        {
            Finish();
        }
    }

    /// <summary>Marks the node dead without callbacks; its handles go stale at once.</summary>
    internal void Die()
    {
        State = NodeState.Dead;
        Version++;
        OnDied();
        if (Parent == null)
        {
            Runner.NoteListChanged();
        }
    }

    /// <summary>Clears everything a user gave, before the node goes back to the pool.</summary>
    internal virtual void ResetForPool()
    {
        Parent = null;
        Target = null;
        Completed = null;
        Updated = null;
        Duration = 0f;
        Delay = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        IgnoreTimeScale = false;
        Paused = false;
        Advanced = false;
        Rendered = false;
        CompletedInPass = false;
        _delayLeft = 0;
        _elapsed = 0;
    }

    /// <summary>The eased progress (0 start value, 1 end value) at <paramref name="elapsed"/>, loops and direction applied.</summary>
    protected float Progress(double elapsed)
    {
        double duration = Duration;
        int loops = EffectiveLoops;
        double play;
        double u;
        if (duration <= TimeTolerance)
        {
            play = loops > 0 ? loops - 1 : 0;
            u = 1;
        }
        else
        {
            play = Math.Max(0, Math.Floor((elapsed - TimeTolerance) / duration));
            if (loops > 0 && play > loops - 1)
            {
                play = loops - 1;
            }

            double local = elapsed - (play * duration);
            u = local + TimeTolerance >= duration ? 1 : Math.Max(0, local / duration);
        }

        if (LoopType == LoopType.Yoyo && play % 2 == 1)
        {
            u = 1 - u;
        }

        return EaseCurve.Evaluate(Ease, (float)u, Overshoot);
    }

    protected virtual bool SubjectAlive() => true;

    protected virtual void OnDied()
    {
    }

    private void Finish()
    {
        Action? completed = Completed;
        Die();
        Invoke(completed);
    }

    private void KillInSequence(bool complete)
    {
        if (!complete || CompletedInPass || !TargetsAlive())
        {
            Die();
            return;
        }

        Render(FullLength);
        Action? completed = Completed;
        CompletedInPass = true;
        Die();
        Invoke(completed);
    }

    private double EndOfCurrentPlay()
    {
        double full = FullLength;
        if (!double.IsInfinity(full))
        {
            return full;
        }

        double play = PlayLength;
        return (Math.Max(0, Math.Floor((_elapsed - TimeTolerance) / play)) + 1) * play;
    }

    private void ThrowIfInSequence()
    {
        if (Parent != null)
        {
            throw new InvalidOperationException(
                "This tween plays inside a sequence, which sets its timing: set delay and loops before adding it, and pause, play or choose the clock on the sequence.");
        }
    }
}
