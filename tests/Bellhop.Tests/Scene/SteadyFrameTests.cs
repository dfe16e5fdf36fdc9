/*
 * Checks that a populated world allocates no managed memory on the frame thread once it has
 * settled. The single test fills a scene with static boxes, movers, labels, a camera, waiting
 * routines, a repeating call and frame systems, then runs 120 frames before taking a baseline. It
 * measures 600 more frames and afterwards checks counters, so that a zero cannot come from work
 * that never ran.
 */
using System.Collections;
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Platform;
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public class SteadyFrameTests
{
    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var harness = new SceneHarness();
        World world = harness.World;
        var floor = new GameObject("floor");
        for (int i = 0; i < 200; i++)
        {
            var box = new GameObject("box", floor.Transform);
            box.Transform.LocalPosition = new Vector3(i, 0, 0);
            var renderer = box.AddComponent<MeshRenderer>();
            renderer.IsStatic = true;
            renderer.Color = Color.Gray;
        }

        for (int i = 0; i < 20; i++)
        {
            var mover = new GameObject("mover");
            mover.AddComponent<Mover>();
            mover.AddComponent<WorldLabel>().Text = "label";
        }

        var camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 10, -10);
        var host = new GameObject("host").AddComponent<Waiter>();
        int calls = 0;
        host.InvokeRepeating(() => calls++, 0.1f, 0.1f);
        var system = new CountingSystem();
        world.AddSystem(system, FrameStage.Late);
        world.AddSystem(new CountingSystem(), FrameStage.Input);

        harness.RunFrames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            // Steps the clock and world directly, because matrix reads are part of the measured
            // work.
            harness.Time.Advance(1.0 / 60.0);
            world.RunFrame();
            for (int r = 0; r < world.MeshRenderers.Count; r++)
            {
                _ = world.MeshRenderers[r].Transform.LocalToWorldMatrix;
            }
        }

        // Taken before the assertions, whose own allocations would otherwise count.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The 720 frames cover 12 s. A loop waits 0.05 s twice, giving about 120 passes at best,
        // and the repeating call has a similar ceiling.
        Assert.True(host.Loops > 100);
        Assert.True(calls > 50);
        Assert.Equal(720, system.Ticks);
        harness.AssertNoExceptions();
    }

    private sealed class Mover : Component
    {
        /// <summary>
        /// Changes the transform in each update, so cached matrices cannot simply be reused.
        /// </summary>
        protected override void Update() => Transform.LocalPosition += new Vector3(0.01f, 0, 0);

        protected override void FixedUpdate() => Transform.LocalEulerAngles = new Vector3(0, Transform.LocalPosition.X, 0);
    }

    private sealed class Waiter : Component
    {
        /// <summary>
        /// Both waits are created once and yielded again on each pass; creating them inside the
        /// loop would allocate.
        /// </summary>
        private readonly WaitSeconds _gameWait = new(0.05f);
        private readonly WaitSecondsRealtime _realWait = new(0.05f);

        public int Loops { get; private set; }

        protected override void Start()
        {
            StartRoutine(Loop());
            StartRoutine(EveryFrame());
        }

        private IEnumerator Loop()
        {
            while (true)
            {
                yield return _gameWait;
                yield return _realWait;
                Loops++;
            }
        }

        private static IEnumerator EveryFrame()
        {
            while (true)
            {
                yield return null;
            }
        }
    }

    private sealed class CountingSystem : IFrameSystem
    {
        public int Ticks { get; private set; }

        public void Tick(ITime time) => Ticks++;
    }
}
