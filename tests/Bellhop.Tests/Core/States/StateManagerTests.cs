/*
 * Checks how a StateManager creates, injects, enters and leaves states. A switch disposes the
 * current state, makes the new one current, initializes it and raises CHANGE_STATE; a switch by
 * type reuses one cached instance, a switch by instance takes the object given. The constructor
 * wires manager, injector and journal through one Context, which must happen before the first
 * switch. RecordingState writes its calls to the shared journal, while _changes collects what the
 * event reported.
 */
using Bellhop.Tests.Support;
using Game.Core;
using Game.Platform;
using Injection;

namespace Bellhop.Tests.Core.States;

public abstract class RecordingState : State
{
    [Inject]
    protected Journal _journal = null!;

    public int Initializations { get; private set; }

    public int Disposals { get; private set; }

    public Journal Journal => _journal;

    public override void Initialize()
    {
        Initializations++;
        // Needs the injected journal, so a state must be injected before it is initialized.
        _journal.Add(GetType().Name + ".Initialize");
        // Runs after the line is written, so a nested switch made here appears later in the
        // journal than this state's own start.
        OnInitialize();
    }

    public override void Dispose()
    {
        Disposals++;
        _journal.Add(GetType().Name + ".Dispose");
    }

    protected virtual void OnInitialize()
    {
    }
}

public sealed class Journal
{
    public List<string> Lines { get; } = new();

    public void Add(string line) => Lines.Add(line);
}

public sealed class IdleState : RecordingState
{
}

public sealed class WalkState : RecordingState
{
}

/// <summary>Decides at once to walk, as many states do in their Initialize.</summary>
public sealed class DecidingState : RecordingState
{
    /// <summary>
    /// The declared type must equal the manager's run-time type, since that is the key it is
    /// installed under.
    /// </summary>
    [Inject]
    private StateManager<RecordingState> _owner = null!;

    protected override void OnInitialize() => _owner.SwitchToState<WalkState>();
}

/// <summary>
/// Has no parameterless constructor, so it can be entered by instance but not created from its
/// type.
/// </summary>
public sealed class ParameterState : RecordingState
{
    public ParameterState(int value)
    {
        Value = value;
    }

    public int Value { get; }
}

public sealed class BrokenDisposeState : RecordingState
{
    public override void Dispose() => throw new InvalidOperationException("cannot leave");
}

public sealed class NotAState
{
}

public sealed class TaggedState : RecordingState
{
    public string Tag { get; set; } = "";

    public override string ToString() => "Tagged " + Tag;
}

public sealed class GenericState<T> : RecordingState
{
}

/// <summary>
/// States that do no work of their own, so an allocation count sees the switch and not the journal.
/// </summary>
public abstract class QuietState : State
{
    [Inject]
    protected Journal _journal = null!;

    public override void Initialize()
    {
    }

    public override void Dispose()
    {
    }
}

public sealed class QuietOnState : QuietState
{
}

public sealed class QuietOffState : QuietState
{
}

[Collection(AllocationCollection.Name)]
public class StateManagerTests : IDisposable
{
    private readonly PlatformScope _platform = new();
    private readonly Context _context = new();
    private readonly Journal _journal = new();
    private readonly StateManager<RecordingState> _manager = new();
    private readonly List<RecordingState> _changes = new();

    public StateManagerTests()
    {
        // ApplyInstall needs the Injector entry and fills the manager, so both must be installed
        // before it is called.
        _context.Install(_journal, new Injector(_context), _manager);
        _context.ApplyInstall();
        _manager.CHANGE_STATE += _changes.Add;
    }

    public void Dispose() => _platform.Dispose();

    [Fact]
    public void SwitchingByTypeReusesOneInstanceAndRestartsIt()
    {
        _manager.SwitchToState<IdleState>();
        var first = _manager.Current;
        // Switching to the state that is already current is not skipped: the same instance is
        // disposed, initialized again and reported again.
        _manager.SwitchToState(typeof(IdleState));

        Assert.Same(first, _manager.Current);
        Assert.Equal(2, first!.Initializations);
        Assert.Equal(1, first.Disposals);
        Assert.Equal(new[] { "IdleState.Initialize", "IdleState.Dispose", "IdleState.Initialize" }, _journal.Lines);
        Assert.Equal(new RecordingState[] { first, first }, _changes);
    }

    [Fact]
    public void SwitchingByInstanceNeverTouchesTheTypeCache()
    {
        var own = new IdleState();
        _manager.SwitchToState(own);
        Assert.Same(_journal, own.Journal);

        // The instance entered before is of this very type, yet the switch by type creates its
        // own.
        _manager.SwitchToState<IdleState>();
        Assert.NotSame(own, _manager.Current);

        _manager.SwitchToState(new ParameterState(7));
        Assert.Equal(7, ((ParameterState)_manager.Current!).Value);
    }

    [Fact]
    public void DisposeEndsTheCurrentStateForgetsTheCacheAndKeepsListeners()
    {
        _manager.SwitchToState<IdleState>();
        var before = _manager.Current!;

        _manager.Dispose();

        Assert.Null(_manager.Current);
        Assert.Equal(1, before.Disposals);

        _manager.SwitchToState<IdleState>();
        Assert.NotSame(before, _manager.Current);
        // One report for each switch: Dispose raised none, and the listener stayed subscribed
        // through it.
        Assert.Equal(2, _changes.Count);
    }

    /// <summary>
    /// The inner switch completes inside the outer one's Initialize and reports WalkState. When the
    /// outer switch resumes, it reports whatever is current by then, WalkState again, so listeners
    /// never hear of DecidingState.
    /// </summary>
    [Fact]
    public void ASwitchFromInitializeLeavesTheInnerStateAndReportsItTwice()
    {
        _manager.SwitchToState<DecidingState>();

        var walk = Assert.IsType<WalkState>(_manager.Current);
        Assert.Equal(new RecordingState[] { walk, walk }, _changes);
        Assert.Equal(
            new[] { "DecidingState.Initialize", "DecidingState.Dispose", "WalkState.Initialize" },
            _journal.Lines);
    }

    [Fact]
    public void EachSwitchWritesTheStateClassToTheLog()
    {
        _manager.SwitchToState<WalkState>();

        Assert.Equal(new[] { "info: Change state " + typeof(WalkState).FullName }, _platform.Log.Lines);

        Game.Log.IsLogsEnabled = false;
        _manager.SwitchToState<IdleState>();
        Assert.Single(_platform.Log.Lines);
    }

    [Fact]
    public void TheLogLineIsTheStatesOwnText()
    {
        var tagged = new TaggedState { Tag = "one" };
        _manager.SwitchToState(tagged);
        // The text is asked for at every switch, so a changed tag shows up even for the same
        // instance.
        tagged.Tag = "two";
        _manager.SwitchToState(tagged);
        _manager.SwitchToState<GenericState<int>>();

        Assert.Equal(
            new[]
            {
                "info: Change state Tagged one",
                "info: Change state Tagged two",
                "info: Change state " + new GenericState<int>(),
            },
            _platform.Log.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SwitchingBetweenCachedStatesAllocatesNothing(bool logsEnabled)
    {
        // Becomes the current world until the method ends. The switch is set after this line,
        // because a new scope starts with logging on.
        using var silent = new PlatformScope(log: new SilentLog());
        Game.Log.IsLogsEnabled = logsEnabled;
        var quiet = new StateManager<QuietState>();
        _context.Get<Injector>().Inject(quiet);
        var changes = 0;
        quiet.CHANGE_STATE += _ => changes++;

        Assert.Equal(0, Allocations.Of(() =>
        {
            quiet.SwitchToState<QuietOnState>();
            quiet.SwitchToState(typeof(QuietOffState));
        }));
        // Two switches in the action and four reports: Allocations.Of runs the action twice.
        Assert.Equal(4, changes);
    }

    /// <summary>
    /// NotAState can be created but not cast, and ParameterState cannot be created without an
    /// argument. Both fail before the current state is touched.
    /// </summary>
    [Fact]
    public void WrongTypesFailWithoutCachingAnything()
    {
        Assert.Throws<InvalidCastException>(() => _manager.SwitchToState(typeof(NotAState)));
        Assert.Throws<MissingMethodException>(() => _manager.SwitchToState(typeof(ParameterState)));

        Assert.Null(_manager.Current);
        Assert.Empty(_journal.Lines);
    }

    [Fact]
    public void AFailingDisposeKeepsTheOldStateCurrent()
    {
        var broken = new BrokenDisposeState();
        _manager.SwitchToState(broken);

        // The old state is disposed before it is replaced, so the exception ends the switch early;
        // the single report is from entering the broken state.
        Assert.Throws<InvalidOperationException>(() => _manager.SwitchToState<IdleState>());

        Assert.Same(broken, _manager.Current);
        Assert.Single(_changes);
    }

    [Fact]
    public void AManagerThatWasNeverInjectedRefusesToSwitch()
    {
        var loose = new StateManager<RecordingState>();

        var error = Assert.Throws<InvalidOperationException>(() => loose.SwitchToState<IdleState>());
        Assert.Contains("injected", error.Message, StringComparison.Ordinal);
    }
}
