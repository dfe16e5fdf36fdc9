/*
 * Keeps live routines and delayed calls in one slot array, in start order, and also links each
 * record into a list hanging off its owner's component state. Start and Invoke take a record
 * through Rent. Run walks the slots once per call and passes due records to Step or Call, and
 * Release undoes both registrations. Callbacks may start or stop records at any moment, including
 * their own, so code that calls out compares the record's Generation afterwards before touching it
 * again.
 */
using System.Collections;

namespace Game.Platform.Scenes;

/// <summary>
/// Runs the routines and delayed calls of one world in the frame's routine stage, in the order they were started.
/// Anything started during a frame is first resumed in a later frame. Records are pooled and waits are read from
/// reusable objects, so a steady routine allocates nothing per frame.
/// </summary>
internal sealed class RoutineScheduler
{
    // Frame lengths are floats summed in double: allow for rounding so 60 frames of 1/60 s make one second.
    private const double TimeTolerance = 1e-6;

    private readonly World _world;
    private readonly Stack<Routine> _pool = new();
    private Routine?[] _items = new Routine?[16];
    private int _count;
    /// <summary>
    /// Null slots below _count, left by Release until Compact closes them.
    /// </summary>
    private int _holes;
    /// <summary>
    /// While true, Compact does nothing, so the index Run is at and the slots still ahead of it
    /// don't shift under its loop.
    /// </summary>
    private bool _running;

    public RoutineScheduler(World world)
    {
        _world = world;
    }

    public int Count => _count - _holes;

    /// <summary>
    /// Runs the body up to its first yield before returning. The handle is taken before that step,
    /// so a body that ends at once has already moved the generation on and the returned handle
    /// reads as stopped. A refused owner gets the default handle, which also reads as stopped.
    /// </summary>
    public RoutineHandle Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (!CanRun(owner, "routine"))
        {
            return default;
        }

        Routine routine = Rent(owner);
        routine.Body = body;
        var handle = new RoutineHandle(routine, routine.Generation);
        Step(routine);
        return handle;
    }

    public void Invoke(Component owner, Action action, float delay, float rate)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!CanRun(owner, "delayed call"))
        {
            return;
        }

        Routine routine = Rent(owner);
        routine.IsInvoke = true;
        routine.Action = action;
        routine.Rate = rate;
        // A negative delay counts as zero. Even then the call waits for the next frame, because
        // NotBeforeFrame is checked before the deadline.
        routine.Deadline = _world.GameTime + Math.Max(0f, delay);
        routine.NotBeforeFrame = _world.FrameIndex + 1;
    }

    public void Stop(RoutineHandle handle)
    {
        if (handle.IsRunning)
        {
            Release(handle.Routine!);
        }
    }

    public void StopAll(Component owner, bool routines, bool invokes)
    {
        Routine? routine = owner.State().FirstRoutine;
        while (routine != null)
        {
            // Read the link first: Release clears NextInOwner.
            Routine? next = routine.NextInOwner;
            if (routine.IsInvoke ? invokes : routines)
            {
                Release(routine);
            }

            routine = next;
        }
    }

    public void CancelInvoke(Component owner, Action action)
    {
        Routine? routine = owner.State().FirstRoutine;
        while (routine != null)
        {
            Routine? next = routine.NextInOwner;
            // Delegates compare by target and method, so a new delegate made from the same method
            // on the same object matches. Each matching call is released, not just the first.
            if (routine.IsInvoke && Equals(routine.Action, action))
            {
                Release(routine);
            }

            routine = next;
        }
    }

    public void Run()
    {
        Compact();
        _running = true;
        long frame = _world.FrameIndex;
        double gameTime = _world.GameTime + TimeTolerance;
        double realTime = _world.RealTime + TimeTolerance;
        // Records added by callbacks land at or beyond this count and are left for a later run.
        // The array itself may be replaced by a larger one meanwhile, so the loop reads _items
        // afresh each time.
        int count = _count;
        for (int i = 0; i < count; i++)
        {
            Routine? routine = _items[i];
            if (routine == null || routine.NotBeforeFrame > frame)
            {
                continue;
            }

            if (routine.IsInvoke)
            {
                if (gameTime >= routine.Deadline)
                {
                    Call(routine, frame, gameTime);
                }

                continue;
            }

            // NextFrame needs no test of its own, since NotBeforeFrame has already held the
            // routine back.
            bool due = routine.Wait switch
            {
                RoutineWait.GameTime => gameTime >= routine.Deadline,
                RoutineWait.RealTime => realTime >= routine.Deadline,
                _ => true,
            };
            if (due)
            {
                Step(routine);
            }
        }

        _running = false;
    }

    private bool CanRun(Component owner, string what)
    {
        if (!owner.IsDestroyed && owner.GameObject.HooksRun)
        {
            return true;
        }

        _world.Services.Log.Warning($"A {what} of {owner} was not started: its object is inactive or destroyed.");
        return false;
    }

    private void Call(Routine routine, long frame, double now)
    {
        int generation = routine.Generation;
        Action action = routine.Action!;
        // Rescheduling comes before the action, so a repeating call that throws still repeats, and
        // one that cancels itself is simply released. With deadline 2.0 and rate 0.5, a call at
        // 2.1 is next due at 2.5, but a call at 3.0 is next due at 3.5.
        if (routine.Rate > 0f)
        {
            // No drift while frames keep up; a frame longer than a period re-anchors instead of calling in a burst.
            double next = routine.Deadline + routine.Rate;
            routine.Deadline = next < now ? now + routine.Rate : next;
            routine.NotBeforeFrame = frame + 1;
        }

        try
        {
            action();
        }
        catch (Exception exception)
        {
            World.ReportTo(_world, exception);
        }

        // The generation test prevents a second release when the action cancelled its own call,
        // after which the record may already serve another owner.
        if (routine.Rate <= 0f && routine.Generation == generation)
        {
            Release(routine);
        }
    }

    /// <summary>Resumes a routine up to its next yield, finishing or releasing it as needed.</summary>
    private void Step(Routine routine)
    {
        int generation = routine.Generation;
        while (true)
        {
            IEnumerator body = routine.Body!;
            bool moved;
            try
            {
                moved = body.MoveNext();
            }
            catch (Exception exception)
            {
                // An exception in a nested enumerator ends the whole routine; the enumerators
                // waiting in Outer are not resumed.
                World.ReportTo(_world, exception);
                if (routine.Generation == generation)
                {
                    Release(routine);
                }

                return;
            }

            if (routine.Generation != generation)
            {
                // Stopped from inside its own step.
                return;
            }

            if (!moved)
            {
                if (routine.Outer is { Count: > 0 } outer)
                {
                    // The outer enumerator continues within this same step, so finishing a nested
                    // one costs no extra frame.
                    routine.Body = outer.Pop();
                    continue;
                }

                Release(routine);
                return;
            }

            // Set before the wait is read, so a wait of zero seconds still lasts until the next
            // frame.
            routine.NotBeforeFrame = _world.FrameIndex + 1;
            switch (body.Current)
            {
                case WaitSeconds wait:
                    routine.Wait = RoutineWait.GameTime;
                    routine.Deadline = _world.GameTime + wait.Seconds;
                    return;
                case WaitSecondsRealtime wait:
                    routine.Wait = RoutineWait.RealTime;
                    routine.Deadline = _world.RealTime + wait.Seconds;
                    return;
                case IEnumerator nested:
                    (routine.Outer ??= new Stack<IEnumerator>()).Push(body);
                    // The nested enumerator is advanced immediately by the loop, not on the next
                    // frame.
                    routine.Body = nested;
                    continue;
                // Null and any other yielded value mean one frame.
                default:
                    routine.Wait = RoutineWait.NextFrame;
                    return;
            }
        }
    }

    private Routine Rent(Component owner)
    {
        Routine routine = _pool.Count > 0 ? _pool.Pop() : new Routine();
        routine.Owner = owner;
        routine.PreviousInOwner = null;
        ref ComponentState state = ref owner.State();
        // New records go to the head, so an owner's list runs newest first, unlike the slot array.
        routine.NextInOwner = state.FirstRoutine;
        if (state.FirstRoutine != null)
        {
            state.FirstRoutine.PreviousInOwner = routine;
        }

        state.FirstRoutine = routine;
        routine.Wait = RoutineWait.NextFrame;
        routine.NotBeforeFrame = _world.FrameIndex + 1;

        if (_count == _items.Length)
        {
            // Reusing holes avoids growth: 16 used slots with 3 holes compact to 13. During Run
            // the slots must stay put, so the array doubles instead.
            if (!_running && _holes > 0)
            {
                Compact();
            }
            else
            {
                Array.Resize(ref _items, _items.Length * 2);
            }
        }

        _items[_count] = routine;
        routine.Slot = _count;
        _count++;
        return routine;
    }

    /// <summary>
    /// Expects a live record: Owner and Slot must still be set, and both are cleared here.
    /// </summary>
    private void Release(Routine routine)
    {
        Component owner = routine.Owner!;
        if (routine.PreviousInOwner != null)
        {
            routine.PreviousInOwner.NextInOwner = routine.NextInOwner;
        }
        else
        {
            owner.State().FirstRoutine = routine.NextInOwner;
        }

        if (routine.NextInOwner != null)
        {
            routine.NextInOwner.PreviousInOwner = routine.PreviousInOwner;
        }

        // Leaving a hole keeps the order and the Slot values of the other records intact.
        _items[routine.Slot] = null;
        _holes++;
        routine.Slot = -1;
        // Invalidates outstanding handles and tells a Step or Call still on the stack that its
        // record is gone.
        routine.Generation++;
        routine.Owner = null;
        routine.PreviousInOwner = null;
        routine.NextInOwner = null;
        routine.Body = null;
        routine.Outer?.Clear();
        routine.Action = null;
        routine.IsInvoke = false;
        routine.Rate = 0f;
        _pool.Push(routine);
    }

    /// <summary>
    /// Closes holes without changing the order. For example, A, null, C becomes A, C: C's Slot
    /// changes from 2 to 1, the leftover third entry is cleared and _count drops to 2.
    /// </summary>
    private void Compact()
    {
        if (_holes == 0 || _running)
        {
            return;
        }

        int write = 0;
        for (int read = 0; read < _count; read++)
        {
            Routine? routine = _items[read];
            if (routine == null)
            {
                continue;
            }

            _items[write] = routine;
            routine.Slot = write;
            write++;
        }

        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
    }
}
