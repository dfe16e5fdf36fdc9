/*
 * Checks what GameObject.Instantiate does with component state, wake order and placement when it
 * copies a tree. References to objects inside the copied tree must lead to the matching copies,
 * while references to things outside it stay as they are. Wiring holds the various kinds of
 * reference to be compared, and AwakeChecker records what a copy could see when it woke. The tests
 * compare mostly by identity, because a copy that still pointed into its template would otherwise
 * look right.
 */
using System.Numerics;
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

public class TemplateCopyTests
{
    [Fact]
    public void CopiesRepointInnerReferencesAndKeepOuterOnes()
    {
        using var harness = new SceneHarness();
        var outside = new GameObject("outside");
        var config = new SharedConfig();
        var template = new GameObject("template");
        // Inactive before components are added, so nothing on the template wakes during the setup.
        template.SetActive(false);
        var first = new GameObject("first", template.Transform);
        var second = new GameObject("second", template.Transform);
        var firstWiring = first.AddComponent<Wiring>();
        var wiring = template.AddComponent<Wiring>();
        wiring.Child = first.Transform;
        wiring.Peer = firstWiring;
        wiring.Outside = outside;
        // The same component as Peer, held through an interface. Both must end up at the same
        // copied component.
        wiring.Marker = firstWiring;
        wiring.Points = new List<Transform> { first.Transform, second.Transform, outside.Transform };
        // Mixes an inner object, an outer one and a null, which must keep their positions in the
        // copied array.
        wiring.Objects = new[] { second, outside, null };
        wiring.Numbers = new List<int> { 1, 2 };
        wiring.Config = config;
        wiring.SetSecret(42, second.Transform);
        wiring.Route.Add(first.Transform);
        wiring.Changed += () => { };

        GameObject copy = GameObject.Instantiate(template);
        var copyWiring = copy.GetComponent<Wiring>()!;
        Transform copyFirst = copy.Transform.GetChild(0);
        Transform copySecond = copy.Transform.GetChild(1);

        // Children keep their order, so child 0 of the copy is the counterpart of "first".
        Assert.Same(copyFirst, copyWiring.Child);
        Assert.Same(copyFirst.GetComponent<Wiring>(), copyWiring.Peer);
        Assert.Same(copyWiring.Peer, copyWiring.Marker);
        Assert.Same(outside, copyWiring.Outside);
        Assert.Equal(new[] { copyFirst, copySecond, outside.Transform }, copyWiring.Points);
        // The collection itself must be new too. If it were shared, adding to the copy's list
        // would change the template.
        Assert.NotSame(wiring.Points, copyWiring.Points);
        Assert.Equal(new[] { copySecond.GameObject, outside, null }, copyWiring.Objects);
        Assert.NotSame(wiring.Objects, copyWiring.Objects);
        Assert.Equal(new[] { 1, 2 }, copyWiring.Numbers);
        Assert.NotSame(wiring.Numbers, copyWiring.Numbers);
        // A plain object is shared and not cloned, so template and copy see the same config.
        Assert.Same(config, copyWiring.Config);
        Assert.Equal(42, copyWiring.Secret);
        Assert.Same(copySecond, copyWiring.Anchor);
        Assert.Equal(new[] { copyFirst }, copyWiring.Route);
        Assert.NotSame(wiring.Route, copyWiring.Route);
        // Subscribers stay with the template. A copied delegate would make the copy's event call
        // handlers that were registered for another object.
        Assert.False(copyWiring.HasListeners);

        // The template is left as it was.
        Assert.Same(first.Transform, wiring.Child);
        Assert.Equal(new[] { first.Transform, second.Transform, outside.Transform }, wiring.Points);
        Assert.True(wiring.HasListeners);
    }

    /// <summary>
    /// The copy takes over the template's own inactive flag, so no hook runs until it is switched
    /// on. Activating it leaves the template inactive.
    /// </summary>
    [Fact]
    public void CopiesOfAnInactiveTemplateStayAsleepUntilActivated()
    {
        using var harness = new SceneHarness();
        var template = new GameObject("t");
        template.SetActive(false);
        template.AddComponent<QuietProbe>();

        GameObject copy = GameObject.Instantiate(template);
        Assert.False(copy.ActiveSelf);
        Assert.Empty(harness.TakeJournal());

        copy.SetActive(true);
        Assert.Equal(new[] { "t:Awake", "t:OnEnable" }, harness.TakeJournal());
        Assert.False(template.ActiveInHierarchy);
    }

    [Fact]
    public void CopiesWakeOnlyOnceTheWholeTreeIsCopiedAndRewired()
    {
        using var harness = new SceneHarness();
        var template = new GameObject("t");
        template.SetActive(false);
        var child = new GameObject("child", template.Transform);
        child.AddComponent<QuietProbe>();
        var checker = template.AddComponent<AwakeChecker>();
        checker.Target = child.Transform;
        // Wakes the template after Target is set, so its own check passes before any copy is made.
        template.SetActive(true);
        Assert.True(checker.TargetWasOwnChildAtAwake);

        GameObject copy = GameObject.Instantiate(template);
        var copyChecker = copy.GetComponent<AwakeChecker>()!;
        // Awake assigns both flags afresh, so a true value carried over from the template would
        // not survive. Had Target still pointed at the template's child, its parent would be the
        // template and this would be false.
        Assert.True(copyChecker.TargetWasOwnChildAtAwake);
        Assert.True(copyChecker.ChildProbeExistedAtAwake);
        Assert.Same(checker, copyChecker.CopiedFrom);
    }

    /// <summary>
    /// Given just a parent, a copy keeps its local position, here (1, 2, 3) under a parent at x =
    /// 10. Given a position and rotation, those are world values even with a parent, so (5, 0, 5)
    /// means a local position of (-5, 0, 5).
    /// </summary>
    [Fact]
    public void PlacementOfCopies()
    {
        using var harness = new SceneHarness();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var template = new GameObject("t");
        template.Transform.LocalPosition = new Vector3(1, 2, 3);
        var label = template.AddComponent<WorldLabel>();
        label.Text = "hello";

        GameObject underParent = GameObject.Instantiate(template, parent.Transform);
        Assert.Equal(new Vector3(1, 2, 3), underParent.Transform.LocalPosition);
        Assert.Same(parent.Transform, underParent.Transform.Parent);

        Quaternion turned = TransformMath.Euler(0, 90, 0);
        GameObject placed = GameObject.Instantiate(template, new Vector3(5, 0, 5), turned, parent.Transform);
        AssertClose(new Vector3(5, 0, 5), placed.Transform.Position);
        Assert.True(TransformMath.Angle(turned, placed.Transform.Rotation) < 0.01f);

        // Copying a component copies the object it sits on and returns the matching component.
        // With no parent named, the copy goes to the active scene.
        WorldLabel labelCopy = GameObject.Instantiate(label);
        Assert.NotSame(label, labelCopy);
        Assert.Equal("hello", labelCopy.Text);
        Assert.Same(harness.World.SceneManager.ActiveScene, labelCopy.GameObject.Scene);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    internal sealed class SharedConfig
    {
    }

    /// <summary>
    /// Lets Wiring hold a component through a type that is not a Component, so repointing has to
    /// look at the object held and not at the declared type.
    /// </summary>
    internal interface IMarker
    {
    }

    /// <summary>
    /// Keeps its state in private fields of a base class. A copy that gathered just the fields
    /// declared by Wiring would miss them.
    /// </summary>
    internal class WiringBase : Component
    {
        private int _secret;
        private Transform? _anchor;

        public int Secret => _secret;

        public Transform? Anchor => _anchor;

        public void SetSecret(int value, Transform anchor)
        {
            _secret = value;
            _anchor = anchor;
        }
    }

    internal sealed class Wiring : WiringBase, IMarker
    {
        public event Action? Changed;

        public Transform? Child { get; set; }

        public Wiring? Peer { get; set; }

        public IMarker? Marker { get; set; }

        public GameObject? Outside { get; set; }

        public List<Transform> Points { get; set; } = new();

        public GameObject?[] Objects { get; set; } = Array.Empty<GameObject>();

        public List<int> Numbers { get; set; } = new();

        /// <summary>Get-only, so its backing field is read-only.</summary>
        public List<Transform> Route { get; } = new();

        public SharedConfig? Config { get; set; }

        /// <summary>
        /// An event without subscribers is null. The test goes through this property because code
        /// outside the class cannot read the event's delegate.
        /// </summary>
        public bool HasListeners => Changed != null;
    }

    /// <summary>
    /// Looks at its surroundings during Awake, the earliest point at which a half-copied tree would
    /// show.
    /// </summary>
    internal sealed class AwakeChecker : Component
    {
        public Transform? Target { get; set; }

        public bool TargetWasOwnChildAtAwake { get; private set; }

        public bool ChildProbeExistedAtAwake { get; private set; }

        public Component? CopiedFrom { get; private set; }

        protected override void Awake()
        {
            TargetWasOwnChildAtAwake = Target != null && Target.Parent == Transform;
            // A missing Target or a missing probe both give false.
            ChildProbeExistedAtAwake = Target?.GetComponent<QuietProbe>() != null;
        }

        /// <summary>
        /// Receives the component that was copied, which lets the test confirm the source by
        /// identity.
        /// </summary>
        protected override void OnCopied(Component source) => CopiedFrom = source;
    }
}
