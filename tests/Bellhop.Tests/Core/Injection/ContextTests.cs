/*
 * Checks how a Context stores, hands out, copies and disposes objects, each held under a type as
 * its key. Install takes the key from the object's run-time type, InstallByType takes it from the
 * caller, and Get looks up that exact key. ApplyInstall fills the marked fields of installed
 * objects through an installed Injector. The tests build their own contexts, and the small private
 * classes serve as keys and count or break disposals.
 */
using Injection;

namespace Bellhop.Tests.Core.Injection;

public class ContextTests
{
    private sealed class Service
    {
    }

    private sealed class Disposable : IDisposable
    {
        public int Disposals { get; private set; }

        public void Dispose() => Disposals++;
    }

    private sealed class OtherDisposable : IDisposable
    {
        public int Disposals { get; private set; }

        public void Dispose() => Disposals++;
    }

    private sealed class FailingDisposable : IDisposable
    {
        public void Dispose() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Both objects have the run-time type Service, so the second takes over the first one's entry.
    /// A new context already holds itself under Context without an Install.
    /// </summary>
    [Fact]
    public void InstallKeepsOneObjectPerRunTimeType()
    {
        var context = new Context();
        var first = new Service();
        var second = new Service();

        context.Install(first, second);

        Assert.Same(second, context.Get<Service>());
        Assert.Same(context, context.Get<Context>());
    }

    /// <summary>
    /// The copy is taken in the constructor: early was built before the service was installed and
    /// does not see it, late was built after and does.
    /// </summary>
    [Fact]
    public void ChildCopiesTheParentOnceAndMapsContextToItself()
    {
        var parent = new Context();
        var early = new Context(parent);
        var service = new Service();
        parent.Install(service);
        var late = new Context(parent);
        late.Install(new Disposable());

        Assert.Throws<KeyNotFoundException>(() => early.Get<Service>());
        Assert.Same(service, late.Get<Service>());
        Assert.Same(late, late.Get<Context>());
        Assert.Same(parent, parent.Get<Context>());
        Assert.Throws<KeyNotFoundException>(() => parent.Get<Disposable>());
    }

    [Fact]
    public void InstallByTypeServesThatKeyOnly()
    {
        var context = new Context();
        var service = new Service();

        context.InstallByType(service, typeof(object));

        Assert.Same(service, context.Get(typeof(object)));
        Assert.Throws<KeyNotFoundException>(() => context.Get<Service>());
    }

    /// <summary>
    /// The mismatch is accepted when stored; it is the cast in the typed Get that throws.
    /// </summary>
    [Fact]
    public void InstallByTypeOfAMismatchedObjectFailsOnTypedGet()
    {
        var context = new Context();
        context.InstallByType(new Service(), typeof(Disposable));

        Assert.Throws<InvalidCastException>(() => context.Get<Disposable>());
    }

    [Fact]
    public void UninstallRemovesTheEntryOfTheRunTimeTypeWhateverIsStored()
    {
        var context = new Context();
        context.Install(new Service());

        // This is not the installed instance; its type alone picks the entry to remove.
        context.Uninstall(new Service());

        var error = Assert.Throws<KeyNotFoundException>(() => context.Get<Service>());
        Assert.Contains(typeof(Service).FullName!, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Elements are stored one at a time in argument order, so the exception at the null leaves the
    /// first installed and the third never reached.
    /// </summary>
    [Fact]
    public void InstallOfANullElementKeepsTheElementsBeforeIt()
    {
        var context = new Context();
        var service = new Service();

        Assert.Throws<ArgumentNullException>(() => context.Install(service, null!, new Disposable()));

        Assert.Same(service, context.Get<Service>());
        Assert.Throws<KeyNotFoundException>(() => context.Get<Disposable>());
    }

    [Fact]
    public void DisposeDisposesEveryEntryButItselfAndEmptiesTheMap()
    {
        var context = new Context();
        var once = new Disposable();
        var twice = new OtherDisposable();
        context.Install(once, twice, new Service());
        // The same object now sits under two keys and is disposed once for each, hence the count
        // of 2 below.
        context.InstallByType(twice, typeof(IDisposable));

        context.Dispose();

        Assert.Equal(1, once.Disposals);
        Assert.Equal(2, twice.Disposals);
        Assert.Throws<KeyNotFoundException>(() => context.Get<Context>());
    }

    [Fact]
    public void ChildDisposalLeavesTheParentAlone()
    {
        var parent = new Context();
        var shared = new Disposable();
        parent.Install(shared);
        // The copy shares the object references, so disposing the child also disposes what the
        // parent still holds; only the parent's map is untouched.
        var child = new Context(parent);

        child.Dispose();

        Assert.Equal(1, shared.Disposals);
        Assert.Same(parent, parent.Get<Context>());
        Assert.Same(shared, parent.Get<Disposable>());
    }

    [Fact]
    public void AFailingDisposalPropagatesAndKeepsTheMap()
    {
        var context = new Context();
        context.Install(new FailingDisposable());

        // The exception leaves Dispose before the map is emptied, so the context's own entry
        // survives.
        Assert.Throws<InvalidOperationException>(() => context.Dispose());

        Assert.Same(context, context.Get<Context>());
    }

    [Fact]
    public void ApplyInstallNeedsAnInjector()
    {
        var context = new Context();
        var holder = new Holder();
        context.Install(holder, new Service());

        // The injector is looked up in the context itself, and without one no field is filled.
        Assert.Throws<KeyNotFoundException>(() => context.ApplyInstall());
        Assert.Null(holder.Service);

        context.Install(new Injector(context));
        context.ApplyInstall();
        Assert.Same(context.Get<Service>(), holder.Service);
    }

    private sealed class Holder
    {
#pragma warning disable CS0649 // written by the injector
        [Inject]
        private Service? _service;
#pragma warning restore CS0649

        public Service? Service => _service;
    }
}
