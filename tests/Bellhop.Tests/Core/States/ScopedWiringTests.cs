/*
 * Checks that two controllers built on one root context give their states the right objects. Each
 * LampController copies the root into a context of its own, adds itself and its own injector, and
 * injects its state manager; the manager then fills each state it switches to. A state therefore
 * sees its own controller beside the journal shared through the root.
 */
using Game.Core;
using Injection;

namespace Bellhop.Tests.Core.States;

public abstract class LampState : State
{
    [Inject]
    protected LampController _lamp = null!;

    [Inject]
    protected Journal _journal = null!;

    public LampController Lamp => _lamp;

    public Journal Journal => _journal;

    public override void Initialize()
    {
    }

    public override void Dispose()
    {
    }
}

public sealed class LampOnState : LampState
{
}

public sealed class LampStateManager : StateManager<LampState>
{
}

/// <summary>A controller that builds its own scope, the way every place and actor does.</summary>
public sealed class LampController
{
    private readonly LampStateManager _states = new();

    public LampController(Context parent)
    {
        var context = new Context(parent);
        var injector = new Injector(context);
        context.Install(this);
        // The copied context may already hold the parent's injector, which reads the parent; this
        // entry replaces it with one that reads this scope.
        context.Install(injector);
        injector.Inject(_states);
    }

    public LampState? Current => _states.Current;

    public void SwitchToState<T>(T state) where T : LampState => _states.SwitchToState(state);

    public void TurnOn() => _states.SwitchToState<LampOnState>();
}

public class ScopedWiringTests : IDisposable
{
    private readonly PlatformScope _platform = new();

    public void Dispose() => _platform.Dispose();

    [Fact]
    public void EachControllersStatesSeeTheirOwnControllerBesideTheSharedObjects()
    {
        var root = new Context();
        var journal = new Journal();
        root.Install(journal, new Injector(root));

        var first = new LampController(root);
        var second = new LampController(root);
        // One switch is by type and one by instance, so both ways of entering a state are shown to
        // inject it.
        first.TurnOn();
        second.SwitchToState(new LampOnState());

        Assert.Same(first, first.Current!.Lamp);
        Assert.Same(second, second.Current!.Lamp);
        Assert.Same(journal, first.Current.Journal);
        Assert.Same(journal, second.Current.Journal);
        // The controllers installed themselves in their own copies, so the root never learned of
        // them.
        Assert.Throws<KeyNotFoundException>(() => root.Get<LampController>());
    }
}
