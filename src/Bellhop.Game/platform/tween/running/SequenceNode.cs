/*
 * Holds a timeline as a sorted array of entries and plays it. The building methods place entries
 * and extend the length, and must be done before the first Render. Render turns elapsed seconds
 * into a pass and a position, plays out the passes crossed since the last call, then lets Forward
 * or Backward draw the child tweens through Show. User callbacks run in the middle of these walks
 * and may end the sequence, so State is checked after them and the walk unwinds at once.
 */
namespace Game.Platform.Tweening;

/// <summary>
/// A timeline of tweens and callbacks, kept sorted by start (ties in the order they were added).
/// <para>Each frame the playhead moves from where it was to the new time. Going forward, every entry it reaches is
/// shown at its own time and, once passed, completed (its OnComplete fires, a callback runs), in timeline order,
/// so a big step still finishes earlier tweens before later ones read their start values. A yoyo pass going back
/// shows the tweens in reverse and fires nothing. A restart rewinds the tweens to their start values, latest first.</para>
/// </summary>
internal sealed class SequenceNode : TweenNode
{
    private SequenceEntry[] _entries = new SequenceEntry[8];
    private int _count;
    private double _length;
    /// <summary>
    /// Where the last tween was placed, before its own delay. Callbacks and intervals leave it
    /// alone, so a Join after them still lines up with that tween.
    /// </summary>
    private double _lastStart;
    private bool _begun;
    private double _pass;

    internal override double PlayLength => _length;

    internal void Append(TweenNode node) => Add(node, _length);

    internal void Join(TweenNode node) => Add(node, _lastStart);

    internal void Insert(double at, TweenNode node) => Add(node, at);

    internal void AppendInterval(double seconds)
    {
        ThrowIfStarted();
        _length += seconds;
    }

    internal void InsertCallback(double at, Action callback)
    {
        ThrowIfStarted();
        InsertSorted(new SequenceEntry(null, callback, at, 0));
        _length = Math.Max(_length, at);
    }

    internal void AppendCallback(Action callback) => InsertCallback(_length, callback);

    /// <summary>Kills the tweens of this sequence whose target is <paramref name="target"/>; the sequence goes on without them.</summary>
    internal int KillChildrenOf(object target, bool complete)
    {
        int killed = 0;
        // Completing a child can run callbacks that end this sequence, hence the State test on
        // each step. Killed children keep their entries, so indexes do not shift; Forward and
        // Backward skip them.
        for (int i = 0; i < _count && State == NodeState.Active; i++)
        {
            TweenNode? node = _entries[i].Node;
            if (node != null && node.State == NodeState.Active && ReferenceEquals(node.Target, target))
            {
                node.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    internal override void Render(double elapsed)
    {
        // Set before any callback can run, so ThrowIfStarted also rejects additions made from
        // inside this call. The walks hold references into the entry array, which must not grow
        // meanwhile.
        Rendered = true;
        if (!_begun)
        {
            _begun = true;
            _pass = 0;
            ResetPass();
        }

        double length = _length;
        int loops = EffectiveLoops;
        double pass;
        double position;
        // A timeline of no length cannot be divided by, so it aims for its last pass, or for pass
        // 0 when it loops for ever.
        if (length <= TimeTolerance)
        {
            pass = loops > 0 ? loops - 1 : 0;
            position = length;
        }
        else
        {
            // Subtracting the tolerance keeps a time that lands on a boundary in the pass ending
            // there: with length 2, elapsed 2 gives pass 0 at position 2, not pass 1 at 0. Elapsed
            // 2.5 gives pass 1 at position 0.5, which a yoyo mirrors to 1.5 on the timeline.
            pass = Math.Max(0, Math.Floor((elapsed - TimeTolerance) / length));
            if (loops > 0 && pass > loops - 1)
            {
                pass = loops - 1;
            }

            position = Math.Clamp(elapsed - (pass * length), 0, length);
            if (position + TimeTolerance >= length)
            {
                position = length;
            }
        }

        // Each pass crossed since the last call is played to its own end first, so a long frame
        // skips no callback or completion of a forward pass.
        while (_pass < pass)
        {
            MoveHead(IsForward(_pass) ? length : 0);
            if (State != NodeState.Active)
            {
                return;
            }

            _pass++;
            BeginPass();
            if (State != NodeState.Active)
            {
                return;
            }
        }

        MoveHead(IsForward(_pass) ? position : length - position);
    }

    internal override void ResetForPool()
    {
        // Children stay in the entries after they die and are recycled only here, together with
        // the sequence.
        for (int i = 0; i < _count; i++)
        {
            TweenNode? node = _entries[i].Node;
            if (node != null)
            {
                Runner.Recycle(node);
            }
        }

        Array.Clear(_entries, 0, _count);
        _count = 0;
        _length = 0;
        _lastStart = 0;
        _begun = false;
        _pass = 0;
        base.ResetForPool();
    }

    protected override void OnDied()
    {
        // Children are marked dead directly, so none of their callbacks run; raising the version
        // makes their handles stale.
        for (int i = 0; i < _count; i++)
        {
            TweenNode? node = _entries[i].Node;
            if (node != null && node.State == NodeState.Active)
            {
                node.State = NodeState.Dead;
                node.Version++;
            }
        }
    }

    private void Add(TweenNode node, double at)
    {
        ThrowIfStarted();
        if (node is SequenceNode)
        {
            throw new ArgumentException("A sequence cannot hold another sequence: add its tweens instead.", "tween");
        }

        if (node.Runner != Runner)
        {
            throw new ArgumentException("The tween belongs to another world.", "tween");
        }

        if (node.Parent != null)
        {
            throw new ArgumentException("The tween is already in a sequence.", "tween");
        }

        if (node.Advanced)
        {
            throw new ArgumentException("The tween has already started playing on its own.", "tween");
        }

        if (node.EffectiveLoops < 0)
        {
            throw new ArgumentException("A tween that loops for ever cannot go into a sequence.", "tween");
        }

        node.Parent = this;
        Runner.NoteListChanged();
        double start = at + node.Delay;
        double length = node.FullLength;
        InsertSorted(new SequenceEntry(node, null, start, length));
        // Stores the place without the delay. On a timeline of 1 second, appending a tween with
        // delay 0.5 and length 2 starts it at 1.5 and ends the timeline at 3.5, while a joined
        // tween counts from 1.
        _lastStart = at;
        _length = Math.Max(_length, start + length);
    }

    private void InsertSorted(SequenceEntry entry)
    {
        if (_count == _entries.Length)
        {
            Array.Resize(ref _entries, _entries.Length * 2);
        }

        // Shifts later entries up by one. The strict comparison puts an entry behind those with
        // the same start, which keeps the order of adding.
        int index = _count;
        while (index > 0 && _entries[index - 1].Start > entry.Start)
        {
            _entries[index] = _entries[index - 1];
            index--;
        }

        _entries[index] = entry;
        _count++;
    }

    private void ThrowIfStarted()
    {
        if (Advanced || Rendered)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started playing.");
        }
    }

    private bool IsForward(double pass) => LoopType == LoopType.Restart || pass % 2 == 0;

    private void BeginPass()
    {
        if (LoopType == LoopType.Restart)
        {
            // Rewind ends the sequence if a target is gone, so the flags are cleared only while it
            // is still active. A backward yoyo pass clears nothing, since Backward does not read
            // Done.
            Rewind();
            if (State == NodeState.Active)
            {
                ResetPass();
            }
        }
        else if (IsForward(_pass))
        {
            ResetPass();
        }
    }

    /// <summary>
    /// LastLocal is left as it is: Rewind and Backward need it to tell which tweens have been
    /// reached.
    /// </summary>
    private void ResetPass()
    {
        for (int i = 0; i < _count; i++)
        {
            ref SequenceEntry entry = ref _entries[i];
            entry.Done = false;
            if (entry.Node != null)
            {
                entry.Node.CompletedInPass = false;
            }
        }
    }

    private void MoveHead(double position)
    {
        if (IsForward(_pass))
        {
            Forward(position);
        }
        else
        {
            Backward(position);
        }
    }

    private void Forward(double position)
    {
        for (int i = 0; i < _count; i++)
        {
            ref SequenceEntry entry = ref _entries[i];
            // Entries are sorted by start, so the rest lie ahead of the playhead too.
            if (entry.Start > position + TimeTolerance)
            {
                break;
            }

            if (entry.Done)
            {
                continue;
            }

            if (entry.Callback != null)
            {
                entry.Done = true;
                Invoke(entry.Callback);
                if (State != NodeState.Active)
                {
                    return;
                }

                continue;
            }

            TweenNode node = entry.Node!;
            if (node.State != NodeState.Active)
            {
                entry.Done = true;
                continue;
            }

            // For a tween starting at 1 with length 2, position 2.5 shows it at 1.5 and position 5
            // at 2. Within the tolerance of the end it snaps to the full length, so it is drawn
            // exactly at its end.
            double local = Math.Clamp(position - entry.Start, 0, entry.Length);
            bool reached = local + TimeTolerance >= entry.Length;
            if (reached)
            {
                local = entry.Length;
            }

            if (!Show(ref entry, node, local))
            {
                return;
            }

            if (reached)
            {
                entry.Done = true;
                // The update callback run by Show may have killed this tween while the sequence
                // lives on, so its state is read again before OnComplete fires.
                if (node.State == NodeState.Active && !node.CompletedInPass)
                {
                    node.CompletedInPass = true;
                    Invoke(node.Completed);
                    if (State != NodeState.Active)
                    {
                        return;
                    }
                }
            }
        }
    }

    private void Backward(double position)
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            ref SequenceEntry entry = ref _entries[i];
            TweenNode? node = entry.Node;
            // A tween not yet reached has no start value, and drawing it now would capture one
            // from the wrong moment.
            if (node == null || entry.LastLocal < 0 || node.State != NodeState.Active)
            {
                continue;
            }

            double local = Math.Clamp(position - entry.Start, 0, entry.Length);
            // A tween already shown at this time is not drawn again and its update callback stays
            // silent. One that starts after the playhead clamps to 0, its start value.
            if (local != entry.LastLocal && !Show(ref entry, node, local))
            {
                return;
            }
        }
    }

    private void Rewind()
    {
        // Going from last to first matters when tweens share a property: the earliest one writes
        // last, leaving the value from before the whole timeline.
        for (int i = _count - 1; i >= 0; i--)
        {
            ref SequenceEntry entry = ref _entries[i];
            TweenNode? node = entry.Node;
            if (node == null || entry.LastLocal <= 0 || node.State != NodeState.Active)
            {
                continue;
            }

            if (!node.TargetsAlive())
            {
                Die();
                return;
            }

            node.Render(0);
            entry.LastLocal = 0;
        }
    }

    /// <summary>Shows one tween at <paramref name="local"/>; false when the sequence died meanwhile.</summary>
    private bool Show(ref SequenceEntry entry, TweenNode node, double local)
    {
        // A tween of a destroyed object stops the whole sequence, quietly, as it would stop a lone tween.
        if (!node.TargetsAlive())
        {
            Die();
            return false;
        }

        node.Render(local);
        entry.LastLocal = local;
        Invoke(node.Updated);
        return State == NodeState.Active;
    }
}
