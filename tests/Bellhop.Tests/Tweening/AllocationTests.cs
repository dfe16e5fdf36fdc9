/*
 * Checks that the tween system allocates nothing, both while looping tweens run and when new ones
 * start from the pool. Each test warms up first, so that one-time allocations are over, then
 * compares the thread's allocation counter around a measured stretch of frames. That counter
 * covers the calling thread alone, so the frames must run on the test's thread. The other
 * assertions show that tweens really ran, since an idle runner would pass as well.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Platform.Scenes;
using Game.Platform.Tweening;

namespace Bellhop.Tests.Tweening;

[Collection(AllocationCollection.Name)]
public class AllocationTests
{
    [Fact]
    public void SteadyFramesWithRunningTweensAllocateNothing()
    {
        using var harness = new TweenHarness();
        var boxes = new Box[20];
        // Six top-level tweens per node make 20 × 6 = 120, the ActiveCount expected below; tweens
        // inside a sequence are not counted separately.
        for (int i = 0; i < 20; i++)
        {
            Transform node = harness.NewTransform("node " + i, new Vector3(i, 0, 0));
            var renderer = node.GameObject.AddComponent<MeshRenderer>();
            boxes[i] = new Box();
            Tweens.Move(node, new Vector3(i, 5, 0), 0.7f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            Tweens.Scale(node, 1.5f, 0.3f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack, 1f);
            Tweens.Rotate(node, Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f), 0.9f).SetLoops(-1);
            Tweens.Color(renderer, Game.Platform.Color.Red, 0.4f).SetLoops(-1, LoopType.Yoyo).IgnoreTimeScale();
            Tweens.To(boxes[i], ValueProperty.Instance, 1f, 0.25f).SetLoops(-1).SetEase(Ease.OutBounce);
            Tweens.Sequence()
                .Append(Tweens.LocalMoveZ(node, 3f, 0.2f))
                .AppendCallback(CountCallback)
                .Join(Tweens.RotateEuler(node, new Vector3(0, 360, 0), 0.3f))
                .AppendInterval(0.1f)
                .SetLoops(-1, i % 2 == 0 ? LoopType.Yoyo : LoopType.Restart);
        }

        // Two seconds of warm-up: the longest play lasts 0.9 s, so each tween has looped at least
        // once before measuring starts.
        harness.RunFrames(120);
        int callbacksBefore = _callbacks;
        long before = GC.GetAllocatedBytesForCurrentThread();
        harness.RunFrames(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(120, harness.Runner.ActiveCount);
        Assert.True(_callbacks - callbacksBefore > 100);
        harness.AssertNoExceptions();
    }

    [Fact]
    public void StartingTweensFromThePoolAllocatesNothing()
    {
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform();
        var box = new Box();
        // Made into a delegate once, out here, so that passing it inside the measured burst
        // creates no object.
        Action done = CountCallback;

        void Burst()
        {
            for (int i = 0; i < 50; i++)
            {
                Tweens.Move(node, new Vector3(i, 0, 0), 0.1f).SetEase(Ease.OutCubic).OnComplete(done);
                Tweens.To(box, ValueProperty.Instance, i, 0.1f).SetDelay(0.05f);
                Tweens.Sequence().Append(Tweens.Scale(node, 2f, 0.05f)).AppendCallback(done).Append(Tweens.Scale(node, 1f, 0.05f));
            }

            // 20 frames are about 0.33 s, longer than the slowest tween (0.05 s delay + 0.1 s), so
            // the burst's tweens have ended before the next one needs pooled objects.
            harness.RunFrames(20);
        }

        Burst();
        Burst();
        Assert.Equal(0, harness.Runner.ActiveCount);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Burst();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(0, harness.Runner.ActiveCount);
    }

    private static int _callbacks;

    private static void CountCallback() => _callbacks++;
}
