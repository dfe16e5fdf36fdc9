/*
 * Checks how switching objects on and off, and moving them in the tree, affects their components.
 * An object is active in the hierarchy only if its own flag and those of all its ancestors are
 * set, and hooks fire when that combined state changes. The probes write hooks to the harness
 * journal, and TakeJournal returns the entries and empties it, so each assertion sees only what
 * happened since the last call. The last test covers component lookups, which depend on the same
 * state.
 */
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

public class ActivationTests
{
    [Fact]
    public void ActivationFollowsTheHierarchyParentsFirst()
    {
        using var harness = new SceneHarness();
        var root = new GameObject("root");
        root.AddComponent<QuietProbe>();
        var child = new GameObject("child", root.Transform);
        child.AddComponent<QuietProbe>();
        var sleeper = new GameObject("sleeper", root.Transform);
        // Switched off before the probe is added, so the probe has not woken yet. Its Awake is
        // still due when the object is first activated at the end.
        sleeper.SetActive(false);
        sleeper.AddComponent<QuietProbe>();
        var deep = new GameObject("deep", child.Transform);
        deep.AddComponent<QuietProbe>();
        harness.TakeJournal();

        root.SetActive(false);
        Assert.Equal(new[] { "root:OnDisable", "child:OnDisable", "deep:OnDisable" }, harness.TakeJournal());
        Assert.False(deep.ActiveInHierarchy);
        // Switching off an ancestor leaves the object's own flag alone, which is how it knows to
        // come back with the ancestor.
        Assert.True(deep.ActiveSelf);

        // The child's own flag still counts: it stays off (and asleep) when the parent comes back.
        root.SetActive(true);
        // Only OnEnable runs again; Awake happens once in a component's life.
        Assert.Equal(new[] { "root:OnEnable", "child:OnEnable", "deep:OnEnable" }, harness.TakeJournal());
        Assert.False(sleeper.ActiveInHierarchy);

        sleeper.SetActive(true);
        Assert.Equal(new[] { "sleeper:Awake", "sleeper:OnEnable" }, harness.TakeJournal());
    }

    [Fact]
    public void ReparentingUnderAnInactiveParentDisables()
    {
        using var harness = new SceneHarness();
        var inactive = new GameObject("inactive");
        inactive.SetActive(false);
        var mover = new GameObject("mover");
        mover.AddComponent<QuietProbe>();
        harness.TakeJournal();

        // Moving the object changes its combined state without touching its own flag, so SetParent
        // has to fire the hooks itself.
        mover.Transform.SetParent(inactive.Transform);
        Assert.Equal(new[] { "mover:OnDisable" }, harness.TakeJournal());

        mover.Transform.SetParent(null);
        Assert.Equal(new[] { "mover:OnEnable" }, harness.TakeJournal());
    }

    [Fact]
    public void ComponentLookupsFollowOrderTypeAndActivity()
    {
        using var harness = new SceneHarness();
        var root = new GameObject("root");
        var a = new GameObject("a", root.Transform);
        var inactive = new GameObject("inactive", root.Transform);
        inactive.SetActive(false);
        var hidden = inactive.AddComponent<WorldLabel>();
        var b = new GameObject("b", a.Transform);
        var deepLabel = b.AddComponent<WorldLabel>();
        var probe = a.AddComponent<DerivedQuiet>();

        Assert.Same(probe, root.GetComponentInChildren<DerivedQuiet>());
        // The Transform is the object's first component, so a lookup by the base type finds it
        // before the probe.
        Assert.Same(a.Transform, a.GetComponent<Component>());
        Assert.Same(deepLabel, root.GetComponentInChildren<WorldLabel>());
        // Inactive objects are skipped even when the search starts on one.
        Assert.Null(inactive.GetComponentInChildren<WorldLabel>());
        Assert.Same(hidden, inactive.GetComponentInChildren<WorldLabel>(includeInactive: true));
        Assert.Same(probe, b.GetComponentInParent<DerivedQuiet>());
        Assert.True(a.TryGetComponent(out ISampleMarker? marker));
        Assert.Same(probe, marker);

        // The list is filled beforehand to show that the call replaces its contents: appending
        // would leave deepLabel in it twice.
        var labels = new List<WorldLabel> { deepLabel };
        root.GetComponentsInChildren(labels);
        Assert.Equal(new[] { deepLabel }, labels);
        root.GetComponentsInChildren(labels, includeInactive: true);
        // The search goes depth first: all of a's subtree comes before its sibling, so the deeper
        // label precedes the hidden one.
        Assert.Equal(new[] { deepLabel, hidden }, labels);
    }

    private interface ISampleMarker
    {
    }

    private sealed class DerivedQuiet : Component, ISampleMarker
    {
    }
}
