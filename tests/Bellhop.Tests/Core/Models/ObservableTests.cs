/*
 * Checks how an Observable marks itself changed and notifies its observers. SetChanged sets the
 * mark and calls the observers in registration order, and Commit clears the mark. The tests give
 * each Recorder a shared list, so the order of calls across observers can be compared, and use
 * OnChanged to act in the middle of a notification.
 */
using Core;

namespace Bellhop.Tests.Core.Models;

public class ObservableTests
{
    private sealed class CountingModel : Observable
    {
        public List<int> ObserverCounts { get; } = new();

        /// <summary>
        /// Keeps each reported count, so a test can also see when a call changed nothing and
        /// reported nothing.
        /// </summary>
        protected override void OnObserversChanged(int count) => ObserverCounts.Add(count);
    }

    private sealed class Recorder : IObserver
    {
        private readonly string _name;
        private readonly List<string> _calls;

        public Recorder(string name, List<string> calls)
        {
            _name = name;
            _calls = calls;
        }

        public Action<Observable>? OnChanged { get; set; }

        public void OnObjectChanged(Observable observable)
        {
            // Recorded before the callback runs, so an observer that throws still shows up in the
            // list.
            _calls.Add(_name);
            OnChanged?.Invoke(observable);
        }
    }

    [Fact]
    public void WithoutObserversSetChangedOnlyMarks()
    {
        var model = new Observable();

        model.SetChanged();
        Assert.True(model.IsChanged);

        model.Commit();
        Assert.False(model.IsChanged);
    }

    /// <summary>
    /// The observer sees IsChanged as true, so the commit comes after the notification, not before
    /// it.
    /// </summary>
    [Fact]
    public void SetChangedAndCommitNotifiesAndLeavesTheModelClean()
    {
        var calls = new List<string>();
        var model = new Observable();
        var seen = false;
        var a = new Recorder("a", calls) { OnChanged = m => seen = m.IsChanged };
        model.AddObserver(a);

        model.SetChangedAndCommit();

        Assert.Equal(new[] { "a" }, calls);
        Assert.True(seen);
        Assert.False(model.IsChanged);
    }

    [Fact]
    public void RegisteringTwiceKeepsOneRegistrationAndMovesItLast()
    {
        var calls = new List<string>();
        var model = new CountingModel();
        var a = new Recorder("a", calls);
        var b = new Recorder("b", calls);
        var c = new Recorder("c", calls);
        model.AddObserver(a);
        model.AddObserver(a);
        model.AddObserver(b);
        model.AddObserver(c);

        // Moves a behind b and c. The five AddObserver calls report only 1, 2, 3, because
        // repeating a registration leaves the count as it was.
        model.AddObserver(a);
        model.SetChanged();

        Assert.Equal(new[] { "b", "c", "a" }, calls);
        Assert.Equal(new[] { 1, 2, 3 }, model.ObserverCounts);
    }

    [Fact]
    public void AnObserverRemovingItselfIsNotifiedOnceAndIsGoneAfterwards()
    {
        var calls = new List<string>();
        var model = new CountingModel();
        var a = new Recorder("a", calls);
        var b = new Recorder("b", calls);
        var c = new Recorder("c", calls);
        // Removal during the walk must not make the walk skip c, which comes right after b.
        b.OnChanged = m => m.RemoveObserver(b);
        model.AddObserver(a);
        model.AddObserver(b);
        model.AddObserver(c);

        model.SetChanged();
        model.SetChanged();

        Assert.Equal(new[] { "a", "b", "c", "a", "c" }, calls);
        Assert.Equal(2, model.ObserverCounts[^1]);
    }

    [Fact]
    public void AnObserverAddedDuringANotificationWaitsForTheNextOne()
    {
        var calls = new List<string>();
        var model = new Observable();
        var late = new Recorder("late", calls);
        var a = new Recorder("a", calls);
        a.OnChanged = m =>
        {
            m.AddObserver(late);
            // Unhooks itself so that late is added once only; the second SetChanged is the first
            // to reach it.
            a.OnChanged = null;
        };
        model.AddObserver(a);

        model.SetChanged();
        model.SetChanged();

        Assert.Equal(new[] { "a", "a", "late" }, calls);
    }

    [Fact]
    public void RemovingAnUnknownObserverAndClearing()
    {
        var calls = new List<string>();
        var model = new CountingModel();
        model.AddObserver(new Recorder("a", calls));

        // A recorder that was never added: the removal is ignored and no count is reported, while
        // Clear below reports 0.
        model.RemoveObserver(new Recorder("x", calls));
        Assert.Equal(new[] { 1 }, model.ObserverCounts);

        model.Clear();
        model.SetChanged();
        Assert.Empty(calls);
        Assert.Equal(new[] { 1, 0 }, model.ObserverCounts);
    }

    /// <summary>
    /// The exception reaches the caller of SetChanged, and observers later in the order are not
    /// called.
    /// </summary>
    [Fact]
    public void AFailingObserverEndsTheNotification()
    {
        var calls = new List<string>();
        var model = new Observable();
        model.AddObserver(new Recorder("a", calls) { OnChanged = _ => throw new InvalidOperationException() });
        model.AddObserver(new Recorder("b", calls));

        Assert.Throws<InvalidOperationException>(() => model.SetChanged());

        Assert.Equal(new[] { "a" }, calls);
    }
}
