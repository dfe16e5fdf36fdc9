/*
 * Fixes the order in which a world calls component hooks and what happens when objects change in
 * the middle of it. Awake and OnEnable run as soon as a component is added to an active object. A
 * frame then runs fixed steps, pending Start calls, Update, LateUpdate and finally queued
 * destruction. Probes write each hook to the harness journal, which the tests take and compare
 * after each step, so an unexpected extra call fails as surely as a missing one.
 */
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

public class LifecycleTests
{
    /// <summary>
    /// A frame of this length, in seconds, holds one fixed step, which makes the number of
    /// FixedUpdate calls predictable where the whole journal is compared.
    /// </summary>
    private const double FixedStepFrame = 0.02;

    [Fact]
    public void HooksRunInLifecycleOrderAndStopAfterDestroy()
    {
        using var harness = new SceneHarness();
        var gameObject = new GameObject("a");
        gameObject.AddComponent<Probe>();
        Assert.Equal(new[] { "a:Awake", "a:OnEnable" }, harness.TakeJournal());

        // Frame 1 starts the component; fixed steps ran before its start, so none yet.
        harness.RunFrames(1, FixedStepFrame);
        Assert.Equal(new[] { "a:Start", "a:Update", "a:LateUpdate" }, harness.TakeJournal());

        harness.RunFrames(1, FixedStepFrame);
        Assert.Equal(new[] { "a:FixedUpdate", "a:Update", "a:LateUpdate" }, harness.TakeJournal());

        // Destruction waits for the end of the frame.
        GameObject.Destroy(gameObject);
        // Destroy only queues the object, so it still gets a full frame of hooks before OnDisable
        // and OnDestroy.
        Assert.False(gameObject.IsDestroyed);
        harness.RunFrames(1, FixedStepFrame);
        Assert.Equal(
            new[] { "a:FixedUpdate", "a:Update", "a:LateUpdate", "a:OnDisable", "a:OnDestroy" },
            harness.TakeJournal());
        Assert.True(gameObject.IsDestroyed);

        harness.RunFrames(3, FixedStepFrame);
        Assert.Empty(harness.TakeJournal());
        harness.AssertNoExceptions();
    }

    [Fact]
    public void StartWaitsForTheFirstEnabledFrameAndRunsOnce()
    {
        using var harness = new SceneHarness();
        var probe = new GameObject("a").AddComponent<Probe>();
        // Disabled after Awake and OnEnable have run but before any frame, so Start stays pending
        // through the two frames that follow.
        probe.Enabled = false;
        harness.RunFrames(2);
        Assert.Equal(new[] { "a:Awake", "a:OnEnable", "a:OnDisable" }, harness.TakeJournal());

        probe.Enabled = true;
        harness.RunFrames(1, FixedStepFrame);
        // Switching off and on between frames repeats OnDisable and OnEnable but not Start.
        // FixedUpdate shows up only in the second frame, since the fixed steps of the first ran
        // before Start.
        probe.Enabled = false;
        probe.Enabled = true;
        harness.RunFrames(1, FixedStepFrame);

        Assert.Equal(
            new[]
            {
                "a:OnEnable", "a:Start", "a:Update", "a:LateUpdate",
                "a:OnDisable", "a:OnEnable", "a:FixedUpdate", "a:Update", "a:LateUpdate",
            },
            harness.TakeJournal());
    }

    [Fact]
    public void ComponentsOfInactiveObjectsWakeWhenFirstActivated()
    {
        using var harness = new SceneHarness();
        var gameObject = new GameObject("a");
        gameObject.SetActive(false);
        var probe = gameObject.AddComponent<QuietProbe>();
        Assert.Empty(harness.TakeJournal());

        gameObject.SetActive(true);
        Assert.Equal(new[] { "a:Awake", "a:OnEnable" }, harness.TakeJournal());

        // A disabled component wakes with its object but is not enabled.
        var other = new GameObject("b");
        other.SetActive(false);
        // Awake depends on the object being active, OnEnable on the component being enabled as
        // well. This one therefore gets the first hook without the second.
        other.AddComponent<QuietProbe>().Enabled = false;
        other.SetActive(true);
        Assert.Equal(new[] { "b:Awake" }, harness.TakeJournal());
        Assert.True(probe.IsActiveAndEnabled);
    }

    [Fact]
    public void NeverWokenComponentsGetNoDestroyHook()
    {
        using var harness = new SceneHarness();
        var gameObject = new GameObject("a");
        gameObject.SetActive(false);
        gameObject.AddComponent<QuietProbe>();
        GameObject.DestroyImmediate(gameObject);
        // OnDestroy pairs with Awake: a component that never woke has nothing to tear down, so the
        // journal stays empty although the object is destroyed.
        Assert.Empty(harness.TakeJournal());
        Assert.True(gameObject.IsDestroyed);
    }

    [Fact]
    public void DestroyDisablesTheWholeTreeBeforeDestroyingItParentsFirst()
    {
        using var harness = new SceneHarness();
        var parent = new GameObject("p");
        parent.AddComponent<QuietProbe>();
        var child = new GameObject("c", parent.Transform);
        child.AddComponent<QuietProbe>();
        var grandchild = new GameObject("g", child.Transform);
        grandchild.AddComponent<QuietProbe>();
        harness.TakeJournal();

        GameObject.DestroyImmediate(parent);

        // Two passes over the tree: every object is disabled before the first is destroyed. An
        // OnDisable hook can therefore still reach its parents and children.
        Assert.Equal(
            new[] { "p:OnDisable", "c:OnDisable", "g:OnDisable", "p:OnDestroy", "c:OnDestroy", "g:OnDestroy" },
            harness.TakeJournal());
        Assert.True(grandchild.IsDestroyed);
        Assert.Equal(0, harness.World.SceneManager.ActiveScene.RootCount);
    }

    [Fact]
    public void DelayedDestroyWaitsForGameTime()
    {
        using var harness = new SceneHarness();
        var gameObject = new GameObject("a");
        GameObject.Destroy(gameObject, 0.5f);
        // The delay of 0.5 s ends on frame 30 and not before, which matches a harness default of
        // 60 frames per second: 29 / 60 is about 0.483.
        harness.RunFrames(29);
        Assert.False(gameObject.IsDestroyed);
        harness.RunFrames(1);
        Assert.True(gameObject.IsDestroyed);
    }

    [Fact]
    public void ListsChangedDuringUpdateSkipNoOneAndCallNewcomersNextFrame()
    {
        using var harness = new SceneHarness();
        var first = new GameObject("first").AddComponent<Probe>();
        var removed = new GameObject("removed").AddComponent<Probe>();
        var disabled = new GameObject("disabled").AddComponent<Probe>();
        var last = new GameObject("last").AddComponent<Probe>();
        harness.RunFrames(1);
        harness.TakeJournal();

        Probe? added = null;
        // Runs in the first probe's Update, while the world is still going through its list. It
        // removes one later entry, disables another and adds a new one, so the loop has to cope
        // with all three changes at once.
        first.OnUpdate = _ =>
        {
            GameObject.DestroyImmediate(removed.GameObject);
            disabled.Enabled = false;
            added = new GameObject("added").AddComponent<Probe>();
            // Clears itself so that the second frame runs without creating another object.
            first.OnUpdate = null;
        };
        harness.RunFrames(1);
        string[] frame = harness.TakeJournal();
        // If the removal shifted the list under the running loop, the last probe could be skipped,
        // so its update is checked first.
        Assert.Contains("last:Update", frame);
        Assert.DoesNotContain("removed:Update", frame);
        Assert.DoesNotContain("disabled:Update", frame);
        Assert.DoesNotContain("added:Update", frame);

        harness.RunFrames(1);
        frame = harness.TakeJournal();
        // The newcomer's Start comes before any Update of the frame, and its own Update comes
        // last, in the order of joining. The colon in the filter matters: plain "Update" would
        // also match LateUpdate and FixedUpdate.
        Assert.Equal(
            new[] { "added:Start", "first:Update", "last:Update", "added:Update" },
            Array.FindAll(frame, e => e.EndsWith(":Update", StringComparison.Ordinal) || e.EndsWith(":Start", StringComparison.Ordinal)));
        Assert.Equal(1, added!.Updates);
        harness.AssertNoExceptions();
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        using var harness = new SceneHarness();
        var thrower = new GameObject("thrower").AddComponent<Probe>();
        // Throws in both frames. The probe created after it must still be updated twice, so an
        // exception may end only the hook that raised it.
        thrower.OnUpdate = _ => throw new InvalidOperationException("boom");
        var after = new GameObject("after").AddComponent<Probe>();

        harness.RunFrames(2);

        Assert.Equal(2, after.Updates);
        Assert.True(harness.Log.Contains("boom"));
    }

    [Fact]
    public void OnlyTypesOverridingAFrameHookJoinItsList()
    {
        ComponentTypeInfo renderer = ComponentTypeInfo.Get(typeof(MeshRenderer));
        // A type that overrides no frame hook stays out of the lists, so renderers cost nothing in
        // the update loops.
        Assert.False(renderer.HasStart || renderer.HasFrameHooks);

        // DerivedProbe overrides nothing itself. Its hooks come from Probe, so the check must look
        // at inherited overrides and not only at methods the type declares.
        ComponentTypeInfo inherited = ComponentTypeInfo.Get(typeof(DerivedProbe));
        Assert.True(inherited.HasUpdate && inherited.HasLateUpdate && inherited.HasFixedUpdate && inherited.HasStart);

        ComponentTypeInfo lateOnly = ComponentTypeInfo.Get(typeof(LateOnly));
        Assert.True(lateOnly.HasLateUpdate);
        Assert.False(lateOnly.HasUpdate || lateOnly.HasFixedUpdate || lateOnly.HasStart);
    }

    private sealed class DerivedProbe : Probe
    {
    }

    /// <summary>
    /// The empty body is enough: what counts is that the override exists, not what it does.
    /// </summary>
    private sealed class LateOnly : Component
    {
        protected override void LateUpdate()
        {
        }
    }
}
