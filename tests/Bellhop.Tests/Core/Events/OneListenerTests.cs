/*
 * Pins the calling order, removal and compaction rules of OneListener, including changes made
 * while it is being invoked. Listener registers a callback that records its name in _calls, and
 * its Then hook lets a test alter the list in the middle of a walk. Count gives the live listeners
 * and Slots the enumerated positions, emptied ones included, so a difference between them shows
 * that the list has not been compacted. xUnit creates a new instance for each test, so both shared
 * fields start empty.
 */
using Bellhop.Tests.Support;
using Core;

namespace Bellhop.Tests.Core.Events;

[Collection(AllocationCollection.Name)]
public class OneListenerTests
{
    private sealed class Named
    {
        private readonly List<string> _calls;

        public Named(string name, List<string> calls)
        {
            Name = name;
            _calls = calls;
        }

        public string Name { get; }

        /// <summary>
        /// Optional step run on every call until the test clears it.
        /// </summary>
        public Action? Then { get; set; }

        public void Call()
        {
            // Recorded before Then runs, so the call shows up even when Then throws or changes the
            // list.
            _calls.Add(Name);
            Then?.Invoke();
        }
    }

    private readonly List<string> _calls = new();
    private readonly OneListener _list = new();

    private Named Listener(string name)
    {
        var named = new Named(name, _calls);
        // Each mention of named.Call makes a new delegate, but delegates with the same target and
        // method are equal, which is how tests can later remove or re-add this listener.
        _list.Add(named.Call);
        return named;
    }

    private int Slots()
    {
        // Counts by enumerating, which also visits slots emptied by a removal.
        var slots = 0;
        foreach (var _ in _list)
        {
            slots++;
        }

        return slots;
    }

    [Fact]
    public void TheSameTargetAndMethodIsOneListener()
    {
        var a = Listener("a");

        _list.Add(a.Call);
        _list.Invoke();

        Assert.Equal(1, _list.Count);
        Assert.True(_list.Contains(a.Call));
        Assert.Equal(new[] { "a" }, _calls);
    }

    [Fact]
    public void ReaddingMovesAListenerToTheEnd()
    {
        var a = Listener("a");
        Listener("b");
        Listener("c");

        _list.Add(a.Call);
        _list.Invoke();

        Assert.Equal(new[] { "b", "c", "a" }, _calls);
        Assert.Equal(3, _list.Count);
    }

    [Fact]
    public void AListenerRemovedBeforeItsTurnIsSkippedAndGone()
    {
        var a = Listener("a");
        var b = Listener("b");
        // The removal happens while the walk is still at a, before b's turn. The single slot left
        // afterwards shows that the walk compacted the list.
        a.Then = () => _list.Remove(b.Call);

        _list.Invoke();

        Assert.Equal(new[] { "a" }, _calls);
        Assert.Equal(1, _list.Count);
        Assert.Equal(1, Slots());
    }

    [Fact]
    public void AListenerAddedDuringAnInvocationIsFirstCalledByTheNext()
    {
        var a = Listener("a");
        var late = new Named("late", _calls);
        a.Then = () =>
        {
            _list.Add(late.Call);
            // Without this, the second call of a would add late again and move it to the end,
            // beyond that walk's reach.
            a.Then = null;
        };

        _list.Invoke();
        _list.Invoke();

        Assert.Equal(new[] { "a", "a", "late" }, _calls);
    }

    [Fact]
    public void SlotsThatGrowDuringAnInvocationStillHonourRemovals()
    {
        var a = Listener("a");
        var b = Listener("b");
        a.Then = () =>
        {
            a.Then = null;
            // Ten additions to a list of two make the slots grow in mid-walk; the removal that
            // follows must still be seen by the walk already under way.
            for (var i = 0; i < 10; i++)
            {
                _list.Add(new Named("new" + i, _calls).Call);
            }

            _list.Remove(b.Call);
        };

        _list.Invoke();
        Assert.Equal(new[] { "a" }, _calls);

        _calls.Clear();
        _list.Invoke();
        // The second walk calls a and the ten new listeners; b is gone.
        Assert.Equal(11, _calls.Count);
        Assert.Equal(new[] { "a", "new0" }, _calls.Take(2));
        Assert.Equal(11, Slots());
    }

    [Fact]
    public void AListenerReaddingItselfIsNotCalledTwice()
    {
        var a = Listener("a");
        Listener("b");
        // Re-adding moves a behind b, past the point where the running walk ends, so its new
        // position counts only from the next walk.
        a.Then = () => _list.Add(a.Call);

        _list.Invoke();
        Assert.Equal(new[] { "a", "b" }, _calls);

        _calls.Clear();
        a.Then = null;
        _list.Invoke();
        Assert.Equal(new[] { "b", "a" }, _calls);
    }

    [Fact]
    public void RemoveAllDuringAnInvocationEndsTheWalk()
    {
        var a = Listener("a");
        Listener("b");
        a.Then = _list.RemoveAll;

        _list.Invoke();

        Assert.Equal(new[] { "a" }, _calls);
        Assert.Equal(0, _list.Count);
    }

    [Fact]
    public void EmptySlotsStayUntilAnInvocationHasSomeoneToCall()
    {
        var a = Listener("a");
        var b = Listener("b");
        _list.Remove(a.Call);
        _list.Remove(b.Call);
        // Removing a listener that was never added changes nothing.
        _list.Remove(new Named("never", _calls).Call);

        _list.Invoke();
        Assert.Equal(0, _list.Count);
        // With no live listener the invocation leaves both empty slots in place. Once c is added,
        // the next one reduces three slots to one.
        Assert.Equal(2, Slots());

        Listener("c");
        _list.Invoke();
        Assert.Equal(new[] { "c" }, _calls);
        Assert.Equal(1, Slots());
    }

    [Fact]
    public void ANestedInvocationCompactsUnderTheOuterWalk()
    {
        // a removes b and invokes the list again; the nested walk compacts, so the outer walk's
        // next index lands on c, which is therefore called by both walks.
        var a = Listener("a");
        var b = Listener("b");
        Listener("c");
        var nested = false;
        a.Then = () =>
        {
            // Stops the recursion: the nested walk calls a again, which would otherwise invoke the
            // list without end.
            if (nested)
            {
                return;
            }

            nested = true;
            _list.Remove(b.Call);
            _list.Invoke();
        };

        _list.Invoke();

        // The outer walk calls a, the nested one a and c, and the outer one then c again.
        Assert.Equal(new[] { "a", "a", "c", "c" }, _calls);
        Assert.Equal(2, Slots());
    }

    [Fact]
    public void AFailingListenerEndsTheInvocationWithoutCompacting()
    {
        var a = Listener("a");
        var b = Listener("b");
        Listener("c");
        _list.Remove(a.Call);
        b.Then = () => throw new InvalidOperationException();

        Assert.Throws<InvalidOperationException>(() => _list.Invoke());

        Assert.Equal(new[] { "b" }, _calls);
        // The slots of a, b and c all remain, because the exception left the walk before it could
        // compact; c was not called either.
        Assert.Equal(3, Slots());
    }

    [Fact]
    public void NullListenersAreIgnored()
    {
        _list.Add(null);
        _list.Remove(null);
        _list.Invoke();

        Assert.Equal(0, _list.Count);
        Assert.False(_list.Contains(null));
        Assert.Equal(0, Slots());
    }

    [Fact]
    public void ArgumentsReachEveryListenerUnchanged()
    {
        var seen = new List<string>();
        var one = new OneListener<int>();
        var two = new OneListener<int, string>();
        var three = new OneListener<int, string, bool>();
        var four = new OneListener<int, string, bool, double>();
        one.Add(v => seen.Add($"{v}"));
        two.Add((v1, v2) => seen.Add($"{v1} {v2}"));
        three.Add((v1, v2, v3) => seen.Add($"{v1} {v2} {v3}"));
        four.Add((v1, v2, v3, v4) => seen.Add($"{v1} {v2} {v3} {v4}"));

        one.Invoke(1);
        two.Invoke(1, "x");
        three.Invoke(1, "x", true);
        four.Invoke(1, "x", true, 2.5);

        Assert.Equal(new[] { "1", "1 x", "1 x True", "1 x True 2.5" }, seen);
    }

    [Fact]
    public void InvokingAHundredListenersAllocatesNothing()
    {
        var counters = new int[100];
        var list = new OneListener<int>();
        for (var i = 0; i < counters.Length; i++)
        {
            // Each delegate needs its own Counter as target, since equal delegates would count as
            // one listener.
            list.Add(new Counter(counters, i).Hit);
        }

        _list.Add(new Counter(counters, 0).Bump);
        for (var i = 1; i < 100; i++)
        {
            _list.Add(new Counter(counters, i).Bump);
        }

        // The delegate is created before measuring starts, so only the invocation itself is
        // counted.
        Assert.Equal(0, Allocations.Of(_list.Invoke));
        Assert.Equal(0, Allocations.Of(() => list.Invoke(1)));
        // Two lists, each invoked once to warm up and once to be measured, add one per call: 4.
        Assert.All(counters, count => Assert.Equal(4, count));
    }

    [Fact]
    public void CompactingAfterARemovalAllocatesNothing()
    {
        var counters = new int[100];
        // Kept in an array so that the measured removal does not have to create a delegate.
        var listeners = new Action[100];
        for (var i = 0; i < listeners.Length; i++)
        {
            listeners[i] = new Counter(counters, i).Bump;
            _list.Add(listeners[i]);
        }

        var round = 0;
        void RemoveOneAndInvoke()
        {
            // The warm-up call removes listener 0 and the measured call listener 1, each followed
            // by a compacting walk, which leaves 98 listeners in 98 slots.
            _list.Remove(listeners[round++]);
            _list.Invoke();
        }

        Assert.Equal(0, Allocations.Of(RemoveOneAndInvoke));
        Assert.Equal(98, _list.Count);
        Assert.Equal(98, Slots());
    }

    private sealed class Counter
    {
        private readonly int[] _counts;
        private readonly int _index;

        public Counter(int[] counts, int index)
        {
            _counts = counts;
            _index = index;
        }

        public void Bump() => _counts[_index]++;

        public void Hit(int amount) => _counts[_index] += amount;
    }
}
