/*
 * Checks which fields an Injector fills and where it takes the values from. Inject goes through
 * the target's fields marked with Inject and asks the injector's Context for an entry under each
 * field's declared type. The nested classes supply the cases: private, protected and public
 * fields, inherited ones, and a type with no entry. The class shares an xUnit collection with the
 * other allocation tests, and tests in one collection do not run in parallel with each other.
 */
using Bellhop.Tests.Support;
using Injection;

namespace Bellhop.Tests.Core.Injection;

// The marked fields are written by the injector, which the compiler cannot see.
#pragma warning disable CS0649
[Collection(AllocationCollection.Name)]
public class InjectorTests
{
    private class Service
    {
    }

    private sealed class SpecialService : Service
    {
    }

    private sealed class Other
    {
    }

    private class Base
    {
        /// <summary>
        /// Reflection on a derived type does not return the private fields of its base, so this one
        /// stays null in a Derived although it is marked.
        /// </summary>
        [Inject]
        private Service? _basePrivate;

        [Inject]
        protected Service? _baseProtected;

        public Service? BasePrivate => _basePrivate;

        public Service? BaseProtected => _baseProtected;
    }

    private sealed class Derived : Base
    {
        /// <summary>
        /// Marked but public, and expected to stay null: the mark alone does not get a field
        /// filled.
        /// </summary>
        [Inject]
        public Service? PublicMarked;

        [Inject]
        private Service? _own;

        private Service? _unmarked;

        public Service? Own => _own;

        public Service? Unmarked => _unmarked;
    }

    private sealed class Unmarked
    {
        private readonly Service _held;

        public Unmarked(Service held) => _held = held;

        public Service Held => _held;
    }

    // Declared in this order so the missing entry sits between two present ones.
    private sealed class ThreeFields
    {
        [Inject]
        private Service? _first;

        [Inject]
        private Other? _missing;

        /// <summary>
        /// A context holds itself, so this field could always be filled; finding it null shows that
        /// injection stopped at the field before it.
        /// </summary>
        [Inject]
        private Context? _last;

        public Service? First => _first;

        public Other? Missing => _missing;

        public Context? Last => _last;
    }

    [Fact]
    public void FillsOwnAndVisibleInheritedMarkedFieldsOnly()
    {
        var context = new Context();
        var service = new Service();
        context.Install(service);
        var target = new Derived();

        new Injector(context).Inject(target);

        Assert.Same(service, target.Own);
        Assert.Same(service, target.BaseProtected);
        Assert.Null(target.BasePrivate);
        Assert.Null(target.PublicMarked);
        Assert.Null(target.Unmarked);
    }

    /// <summary>
    /// Derived declares its fields as Service, and an entry under the subclass key does not match
    /// them. Installing the same object again under typeof(Service) makes the look-up succeed.
    /// </summary>
    [Fact]
    public void MatchesTheDeclaredTypeExactly()
    {
        var context = new Context();
        context.Install(new SpecialService());
        var injector = new Injector(context);

        Assert.Throws<KeyNotFoundException>(() => injector.Inject(new Derived()));

        var special = context.Get<SpecialService>();
        context.InstallByType(special, typeof(Service));
        var target = new Derived();
        injector.Inject(target);
        Assert.Same(special, target.Own);
    }

    [Fact]
    public void InjectingAgainRereadsTheContextAndNeverUninjects()
    {
        var context = new Context();
        var injector = new Injector(context);
        var first = new Service();
        var second = new Service();
        var target = new Derived();
        context.Install(first);
        injector.Inject(target);

        context.Install(second);
        injector.Inject(target);
        Assert.Same(second, target.Own);

        // Removing the entry does not clear fields already filled; only the next Inject notices
        // the gap, and it throws instead of writing null.
        context.Uninstall(second);
        Assert.Same(second, target.Own);
        Assert.Throws<KeyNotFoundException>(() => injector.Inject(target));
    }

    /// <summary>
    /// Fields are written one by one as their entries are found, so a failure leaves the target
    /// half filled, with no roll-back.
    /// </summary>
    [Fact]
    public void AMissingEntryStopsAtItsFieldAndKeepsTheEarlierOnes()
    {
        var context = new Context();
        context.Install(new Service());
        var target = new ThreeFields();

        Assert.Throws<KeyNotFoundException>(() => new Injector(context).Inject(target));

        Assert.NotNull(target.First);
        Assert.Null(target.Missing);
        Assert.Null(target.Last);
    }

    [Fact]
    public void NullAndUnmarkedObjectsAreLeftAlone()
    {
        // An empty context throws on any look-up, so these ask it for nothing.
        var empty = new Injector(new Context());
        Assert.Null(Record.Exception(() => empty.Inject(null)));
        Assert.Null(Record.Exception(() => empty.Inject(new Other())));

        var context = new Context();
        context.Install(new Service());
        var held = new Service();
        var target = new Unmarked(held);
        new Injector(context).Inject(target);
        Assert.Same(held, target.Held);
    }

    [Fact]
    public void ChildInjectorsShareNothingButStillFillFromTheirOwnContext()
    {
        var parent = new Context();
        parent.Install(new Service());
        var child = new Context(parent);
        var childService = new Service();
        // Replaces the entry copied from the parent, in the child only, so two targets of the same
        // class get different services.
        child.Install(childService);
        var fromParent = new Derived();
        var fromChild = new Derived();

        new Injector(parent).Inject(fromParent);
        new Injector(child).Inject(fromChild);

        Assert.Same(parent.Get<Service>(), fromParent.Own);
        Assert.Same(childService, fromChild.Own);
    }

    /// <summary>
    /// Covers the repeated case: once the fields of Derived are known, looking up the entries and
    /// writing the fields must not allocate.
    /// </summary>
    [Fact]
    public void InjectingACachedTypeAllocatesNothing()
    {
        var context = new Context();
        context.Install(new Service());
        var injector = new Injector(context);
        var target = new Derived();

        Assert.Equal(0, Allocations.Of(() => injector.Inject(target)));
    }
}
#pragma warning restore CS0649
