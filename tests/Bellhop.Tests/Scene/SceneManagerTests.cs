/*
 * Checks loading and unloading of scenes from a build list, where a scene is addressed by its
 * position in the list. A test hands SceneDefinitions to a SceneHarness, whose world loads entry 0
 * during construction. Later requests return at once and are carried out when a frame runs, so
 * tests call RunFrames before looking at the outcome. Results are read through the SCENE_LOADED
 * and SCENE_UNLOADED events, the returned operation, and the hook journal that QuietProbe writes
 * to. BuildList and Hotel provide the usual scenes, and LevelMarker records what was true when its
 * own hooks ran.
 */
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

public class SceneManagerTests
{
    /// <summary>
    /// Order matters: the tests use 0 for the start scene, and 1 and 2 for the hotels.
    /// </summary>
    private static SceneDefinition[] BuildList() => new[]
    {
        new SceneDefinition("Start", _ => new GameObject("startup")),
        Hotel("Hotel1"),
        Hotel("Hotel2"),
    };

    /// <summary>
    /// Builds two roots, the floor first and then the marker's object, and tests that index
    /// RootObjects with 1 depend on that order. The desk is a child, so it does not count as a
    /// root. The floor's renderer gives a way to see whether a scene's renderers are registered
    /// with the world.
    /// </summary>
    private static SceneDefinition Hotel(string name) => new(name, _ =>
    {
        new GameObject(name + " floor").AddComponent<MeshRenderer>().IsStatic = true;
        var root = new GameObject(name + " root");
        // Tag is set after AddComponent, yet Awake must see it. That works because objects made
        // inside a builder do not wake until the builder returns.
        root.AddComponent<LevelMarker>().Tag = name;
        new GameObject("desk", root.Transform).AddComponent<QuietProbe>();
    });

    [Fact]
    public void TheStartSceneIsLoadedAtOnceAndTheOthersAreNot()
    {
        using var harness = new SceneHarness(BuildList());
        SceneManager scenes = harness.World.SceneManager;

        Assert.Equal(3, scenes.SceneCountInBuildSettings);
        Scene start = scenes.GetSceneByBuildIndex(0);
        Assert.True(start.IsLoaded);
        Assert.Same(start, scenes.ActiveScene);
        Assert.Equal("startup", RootNames(start).Single());
        Assert.False(scenes.GetSceneByBuildIndex(1).IsLoaded);
        // A scene that has not been loaded can still be looked up, and it already has its name.
        Assert.Equal("Hotel1", scenes.GetSceneByBuildIndex(1).Name);
        Assert.Throws<ArgumentOutOfRangeException>(() => scenes.GetSceneByBuildIndex(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => scenes.LoadSceneAsync(-1));
    }

    /// <summary>
    /// The request is made inside frame 1 and fulfilled in frame 2. The handler copies the frame,
    /// thread and marker state at the moment of the report, because Started changes later in that
    /// same frame and reading it afterwards would give a different answer.
    /// </summary>
    [Fact]
    public void AdditiveLoadCompletesOnALaterFrameAndReportsOnTheFrameThread()
    {
        using var harness = new SceneHarness(BuildList());
        SceneManager scenes = harness.World.SceneManager;
        int testThread = Environment.CurrentManagedThreadId;
        var reports = new List<(Scene Scene, LoadSceneMode Mode, long Frame, int Thread, string? Tag, bool Started)>();
        scenes.SCENE_LOADED += (scene, mode) =>
        {
            var roots = new List<GameObject>();
            scene.GetRootGameObjects(roots);
            LevelMarker? marker = null;
            foreach (GameObject root in roots)
            {
                // A failed lookup leaves marker null, so the floor, which comes first, is passed
                // over and the loop stops at the root that carries the marker.
                if (root.TryGetComponent(out marker))
                {
                    break;
                }
            }

            reports.Add((scene, mode, harness.World.FrameIndex, Environment.CurrentManagedThreadId, marker?.TagAtAwake, marker?.Started ?? false));
        };

        // Asked for from inside frame 1's Update: not done in frame 1.
        var requester = new GameObject("requester").AddComponent<Probe>();
        SceneOperation? operation = null;
        requester.OnUpdate = _ =>
        {
            operation = scenes.LoadSceneAsync(1, LoadSceneMode.Additive);
            // Without this, frame 2 would request the scene again.
            requester.OnUpdate = null;
        };
        harness.RunFrames(1);
        Assert.False(operation!.IsDone);
        Assert.False(scenes.GetSceneByBuildIndex(1).IsLoaded);
        Assert.Empty(reports);

        harness.RunFrames(1);
        var report = Assert.Single(reports);
        Assert.Equal(2, report.Frame);
        Assert.Equal(testThread, report.Thread);
        Assert.Equal(LoadSceneMode.Additive, report.Mode);
        Assert.Equal("Hotel1", report.Tag);
        // False in the snapshot taken by the handler, while the live marker checked further down
        // is true: Awake comes before the report and Start after it.
        Assert.False(report.Started);
        Assert.True(operation.IsDone);
        Assert.Same(report.Scene, operation.Scene);
        Assert.Same(report.Scene, scenes.GetSceneByBuildIndex(1));
        Assert.Equal(new[] { "Hotel1 floor", "Hotel1 root" }, RootNames(report.Scene));
        Assert.True(scenes.GetSceneByBuildIndex(0).IsLoaded);
        Assert.Equal(2, scenes.LoadedSceneCount);

        // Objects woke before the report and started later in the frame of the load.
        Assert.True(RootObjects(report.Scene)[1].GetComponent<LevelMarker>()!.Started);
        Assert.Contains("desk:Awake", harness.Journal);
        Assert.Equal(1, harness.World.MeshRenderers.Count);
        harness.AssertNoExceptions();
    }

    /// <summary>
    /// Requests are carried out in the order they were made, so unload followed by load gives a
    /// fresh Scene under the same build index. The old Scene object stays behind, unloaded and
    /// without roots.
    /// </summary>
    [Fact]
    public void UnloadDestroysTheScenesObjectsAndUnloadBeforeLoadRebuildsIt()
    {
        using var harness = new SceneHarness(BuildList());
        SceneManager scenes = harness.World.SceneManager;
        var unloaded = new List<Scene>();
        var loaded = new List<Scene>();
        scenes.SCENE_UNLOADED += unloaded.Add;
        scenes.SCENE_LOADED += (scene, _) => loaded.Add(scene);
        // No mode is given, and the start scene stays loaded beside the hotel. It is the one scene
        // counted at the end of the test.
        scenes.LoadSceneAsync(1);
        harness.RunFrames(1);
        Scene first = loaded.Single();
        GameObject firstRoot = RootObjects(first)[1];
        // Drops the hooks written by the first load, so that the later comparison covers the
        // rebuild alone.
        harness.TakeJournal();

        // The game's way to rebuild a hotel: unload, then load, in the same frame.
        scenes.UnloadSceneAsync(1);
        scenes.LoadSceneAsync(1);
        // Both requests are only pending here. The old scene stays usable until the next frame.
        Assert.True(first.IsLoaded);
        harness.RunFrames(1);

        Assert.Same(first, unloaded.Single());
        Assert.False(first.IsLoaded);
        Assert.Equal(0, first.RootCount);
        Assert.True(firstRoot.IsDestroyed);
        Scene second = loaded[1];
        Assert.NotSame(first, second);
        Assert.True(second.IsLoaded);
        Assert.Same(second, scenes.GetSceneByBuildIndex(1));
        // The old desk is disabled and destroyed before the new one wakes, so the two copies are
        // never awake together.
        Assert.Equal(new[] { "desk:OnDisable", "desk:OnDestroy", "desk:Awake", "desk:OnEnable" }, harness.TakeJournal());
        // One and not two: the destroyed floor's renderer has left the world's list.
        Assert.Equal(1, harness.World.MeshRenderers.Count);

        scenes.UnloadSceneAsync(1);
        harness.RunFrames(1);
        Assert.False(scenes.GetSceneByBuildIndex(1).IsLoaded);
        Assert.Equal(0, harness.World.MeshRenderers.Count);
        Assert.Equal(1, scenes.LoadedSceneCount);
    }

    /// <summary>
    /// Loading a scene that is already loaded raises SCENE_LOADED again with the same instance. The
    /// builder is not run again, so the root count stays at 2, and the log notes the repeat.
    /// </summary>
    [Fact]
    public void LoadingALoadedSceneReportsTheSameInstanceWithoutASecondCopy()
    {
        using var harness = new SceneHarness(BuildList());
        SceneManager scenes = harness.World.SceneManager;
        var loaded = new List<Scene>();
        scenes.SCENE_LOADED += (scene, _) => loaded.Add(scene);
        scenes.LoadSceneAsync(2);
        harness.RunFrames(1);
        scenes.LoadSceneAsync(2);
        harness.RunFrames(1);

        Assert.Equal(2, loaded.Count);
        Assert.Same(loaded[0], loaded[1]);
        Assert.Equal(2, loaded[0].RootCount);
        Assert.True(harness.Log.Contains("already loaded"));
    }

    /// <summary>
    /// The assertions inside the builder run during RunFrames. If one fails, its exception comes
    /// out of that call, as a builder's exceptions do.
    /// </summary>
    [Fact]
    public void NewObjectsGoToTheSceneBeingBuiltElseToTheActiveScene()
    {
        Scene? builtInto = null;
        GameObject? made = null;
        var list = new[]
        {
            new SceneDefinition("Start", _ => { }),
            new SceneDefinition("Hotel", scene =>
            {
                builtInto = scene;
                made = new GameObject("made during build");
                var child = new GameObject("child", made.Transform);
                child.AddComponent<QuietProbe>();

                // Found by lookups while building, but asleep until the builder returns.
                Assert.True(child.ActiveInHierarchy);
                Assert.NotNull(made.GetComponentInChildren<QuietProbe>());
                Assert.Empty(Probe.Journal!);
            }),
        };
        using var harness = new SceneHarness(list);
        SceneManager scenes = harness.World.SceneManager;
        harness.TakeJournal();
        scenes.LoadSceneAsync(1);
        harness.RunFrames(1);

        Assert.Same(builtInto, made!.Scene);
        Assert.Equal(new[] { "child:Awake", "child:OnEnable" }, harness.TakeJournal());
        // Loading the second scene did not make it active, so an object made outside a builder
        // still goes to scene 0.
        Assert.Same(scenes.GetSceneByBuildIndex(0), new GameObject("later").Scene);

        // A child moved under an object of another scene goes with its new parent.
        var wanderer = new GameObject("wanderer");
        wanderer.Transform.SetParent(made.Transform);
        Assert.Same(builtInto, wanderer.Scene);
    }

    /// <summary>
    /// The builder's exception reaches the caller of RunFrames. The scene then counts as not loaded
    /// and the start scene is still there.
    /// </summary>
    [Fact]
    public void ABuilderThatThrowsLeavesNoHalfBuiltScene()
    {
        var list = new[]
        {
            new SceneDefinition("Start", _ => { }),
            new SceneDefinition("Broken", _ =>
            {
                new GameObject("partial");
                throw new InvalidOperationException("broken layout");
            }),
        };
        using var harness = new SceneHarness(list);
        SceneManager scenes = harness.World.SceneManager;
        scenes.LoadSceneAsync(1);

        Assert.Throws<InvalidOperationException>(() => harness.RunFrames(1));
        Assert.False(scenes.GetSceneByBuildIndex(1).IsLoaded);
        Assert.Equal(1, scenes.LoadedSceneCount);
        // Passes by not throwing: the failed request is gone and is not tried again in the next
        // frame.
        harness.RunFrames(1);
    }

    /// <summary>
    /// The refusal is quiet. The operation is reported as done although the scene is still loaded,
    /// so IsDone alone does not prove that an unload took place.
    /// </summary>
    [Fact]
    public void TheLastLoadedSceneStaysLoaded()
    {
        using var harness = new SceneHarness(BuildList());
        SceneManager scenes = harness.World.SceneManager;
        SceneOperation operation = scenes.UnloadSceneAsync(0);
        harness.RunFrames(1);
        Assert.True(operation.IsDone);
        Assert.True(scenes.GetSceneByBuildIndex(0).IsLoaded);
    }

    /// <summary>
    /// Returns a new list per call, in the scene's root order, which for freshly built scenes is
    /// the order of creation.
    /// </summary>
    private static List<GameObject> RootObjects(Scene scene)
    {
        var roots = new List<GameObject>();
        scene.GetRootGameObjects(roots);
        return roots;
    }

    private static string[] RootNames(Scene scene) => RootObjects(scene).Select(r => r.Name).ToArray();

    private sealed class LevelMarker : Component
    {
        public string? Tag { get; set; }

        /// <summary>
        /// Keeps the value Tag had when Awake ran. It would be null if the object woke before its
        /// builder assigned Tag.
        /// </summary>
        public string? TagAtAwake { get; private set; }

        public bool Started { get; private set; }

        protected override void Awake() => TagAtAwake = Tag;

        protected override void Start() => Started = true;
    }
}
