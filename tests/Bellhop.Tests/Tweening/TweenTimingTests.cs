/*
 * Pins down when tweens move, finish and call back, counted in frames of 1/60 s. Most tests tween
 * a Box through ValueProperty with linear easing, so the expected value is simply elapsed time
 * over duration. TweenHarness supplies the clock, world and log; a tween made between frames
 * advances in the next RunFrames call, while one made inside a frame waits for the following
 * frame. Assertions one frame before and on the final frame catch off-by-one errors.
 */
using System.Numerics;
using Game.Platform.Scenes;
using Game.Platform.Tweening;

namespace Bellhop.Tests.Tweening;

public class TweenTimingTests
{
    private const float Precision = 1e-4f;

    [Fact]
    public void LinearMoveIsExactAtFrameTimesAndCompletesOnItsLastFrame()
    {
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform(position: new Vector3(0, 0, 0));
        int completions = 0;
        int completedAtFrame = -1;
        Tween tween = Tweens.Move(node, new Vector3(3, 0, -6), 0.5f).SetEase(Ease.Linear).OnComplete(() =>
        {
            completions++;
            completedAtFrame = (int)harness.World.FrameIndex;
        });

        harness.RunFrames(15);
        Assert.Equal(1.5f, node.Position.X, Precision);
        Assert.Equal(-3f, node.Position.Z, Precision);
        Assert.True(tween.IsPlaying);

        // Brings the total to 29 frames, one short of the 0.5 s duration, so completion must still
        // be outstanding.
        harness.RunFrames(14);
        Assert.Equal(0, completions);
        harness.RunFrames(1);

        // 30 frames of a float 1/60 s sum to the duration: it lands on the 30th frame, exactly on the end value.
        Assert.Equal(new Vector3(3, 0, -6), node.Position);
        Assert.Equal(30, completedAtFrame);
        Assert.False(tween.IsActive);
        // Runs on past the end to show that a finished tween does not complete again.
        harness.RunFrames(10);
        Assert.Equal(1, completions);
        harness.AssertNoExceptions();
    }

    [Fact]
    public void DelayWaitsAndTheStartValueIsReadWhenItEnds()
    {
        using var harness = new TweenHarness();
        var box = new Box { Value = 0f };
        Tween tween = Tweens.To(box, ValueProperty.Instance, 10f, 0.5f).SetEase(Ease.Linear).SetDelay(0.25f);

        harness.RunFrames(10);
        Assert.Equal(0f, box.Value);
        box.Value = 4f; // changed during the delay: the tween starts from here
        // Completes the 15 frames of delay. The value is still 4, then 15 frames of the 30-frame
        // tween bring it halfway from 4 to 10, which is 7. The end comes in frame 45, which is
        // 0.25 s plus 0.5 s.
        harness.RunFrames(5);
        Assert.Equal(4f, box.Value, Precision);
        harness.RunFrames(15);
        Assert.Equal(7f, box.Value, Precision);
        harness.RunFrames(14);
        Assert.True(tween.IsActive);
        harness.RunFrames(1);
        Assert.Equal(10f, box.Value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void ATweenStartedDuringAFrameFirstMovesInTheNextFrame()
    {
        using var harness = new TweenHarness();
        var starter = new GameObject("starter").AddComponent<StartsTween>();
        // The component starts its tween inside frame 1, so the value is still 0 afterwards and
        // the full 30 frames are counted from frame 2.
        harness.RunFrames(1);
        Assert.Equal(0f, starter.Box.Value);
        harness.RunFrames(30);
        Assert.Equal(1f, starter.Box.Value);
        Assert.Equal(1, starter.Completions);
    }

    [Fact]
    public void ZeroDurationLandsInTheFirstFrame()
    {
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform();
        int completions = 0;
        Tweens.Scale(node, 2f, 0f).OnComplete(() => completions++);
        harness.RunFrames(1);
        Assert.Equal(new Vector3(2f), node.LocalScale);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// One loop is 30 frames. On a loop boundary the value is the end of the finished loop, so
    /// Restart shows 1 at frame 30, not 0. Restart at frame 80 is 20 frames into the third loop,
    /// giving 2/3; Yoyo at frame 45 is halfway back, giving 0.5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 15, 0.5f)]
    [InlineData(LoopType.Restart, 2, 30, 1f)]
    [InlineData(LoopType.Restart, 2, 45, 0.5f)]
    [InlineData(LoopType.Restart, 2, 60, 1f)]
    [InlineData(LoopType.Yoyo, 2, 30, 1f)]
    [InlineData(LoopType.Yoyo, 2, 45, 0.5f)]
    [InlineData(LoopType.Yoyo, 2, 60, 0f)]
    [InlineData(LoopType.Yoyo, 3, 90, 1f)]
    [InlineData(LoopType.Yoyo, 3, 75, 0.5f)]
    [InlineData(LoopType.Restart, 3, 80, 2f / 3f)]
    public void LoopsRestartOrReverse(LoopType type, int loops, int frames, float expected)
    {
        using var harness = new TweenHarness();
        var box = new Box();
        int completions = 0;
        Tween tween = Tweens.To(box, ValueProperty.Instance, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnComplete(() => completions++);

        harness.RunFrames(frames);

        Assert.Equal(expected, box.Value, Precision);
        // Completion belongs to the whole set of loops: with 2 loops it is due at frame 60 and not
        // at frame 30.
        bool last = frames == loops * 30;
        Assert.Equal(last ? 1 : 0, completions);
        Assert.Equal(!last, tween.IsActive);
    }

    [Fact]
    public void InfiniteLoopsNeverComplete()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        int completions = 0;
        Tween tween = Tweens.To(box, ValueProperty.Instance, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo)
            .OnComplete(() => completions++);
        // 1215 frames are 40 whole loops plus 15 frames. After an even number of loops Yoyo runs
        // forward again, so the value is 0.5; the wider tolerance leaves room for rounding over
        // the long run.
        harness.RunFrames(60 * 20 + 15);
        Assert.Equal(0.5f, box.Value, 1e-3f);
        Assert.True(tween.IsPlaying);
        Assert.Equal(0, completions);
    }

    /// <summary>
    /// Half a second of unscaled time passes on a one-second tween. Scale 2 makes that a full
    /// second and scale 0.5 a quarter, while an ignoring tween reaches 0.5 whatever the scale.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(0f, true, 0.5f)]
    [InlineData(2f, false, 1f)]
    [InlineData(2f, true, 0.5f)]
    [InlineData(0.5f, false, 0.25f)]
    public void TimeScaleSpeedsOrFreezesTweensUnlessIgnored(float timeScale, bool ignoreTimeScale, float expected)
    {
        using var harness = new TweenHarness();
        harness.Time.TimeScale = timeScale;
        var box = new Box();
        Tweens.To(box, ValueProperty.Instance, 1f, 1f).SetEase(Ease.Linear).IgnoreTimeScale(ignoreTimeScale);
        harness.RunFrames(30);
        Assert.Equal(expected, box.Value, Precision);
    }

    [Fact]
    public void PausedTweensHoldTheirPlace()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        Tween tween = Tweens.To(box, ValueProperty.Instance, 1f, 1f).SetEase(Ease.Linear);
        harness.RunFrames(15);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);
        // These 30 frames would finish the tween if paused time counted. After Play, 15 more
        // frames add a quarter to the held 0.25.
        harness.RunFrames(30);
        Assert.Equal(0.25f, box.Value, Precision);
        tween.Play();
        harness.RunFrames(15);
        Assert.Equal(0.5f, box.Value, Precision);
    }

    [Fact]
    public void OnUpdateRunsEachFrameAfterTheWrite()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        var seen = new List<float>();
        Tweens.To(box, ValueProperty.Instance, 1f, 0.05f).SetEase(Ease.Linear).OnUpdate(() => seen.Add(box.Value));
        // Two frames more than the three that 0.05 s needs, so a callback after the end would show
        // up in the count. The first value seen is 1/3 rather than 0, which proves the write comes
        // before the callback.
        harness.RunFrames(5);
        Assert.Equal(3, seen.Count);
        Assert.Equal(1f / 3f, seen[0], Precision);
        Assert.Equal(1f, seen[2]);
    }

    [Fact]
    public void CallbackExceptionsAreLoggedAndTheTweenGoesOn()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        int completions = 0;
        // Throws on each update, yet the value must still reach 1, completion must run and the
        // second tween must be unaffected.
        Tweens.To(box, ValueProperty.Instance, 1f, 0.1f).OnUpdate(() => throw new InvalidOperationException("update"))
            .OnComplete(() => completions++);
        var other = new Box();
        Tweens.To(other, ValueProperty.Instance, 1f, 0.1f);
        harness.RunFrames(6);
        Assert.Equal(1f, box.Value);
        Assert.Equal(1f, other.Value);
        Assert.Equal(1, completions);
        Assert.True(harness.Log.Contains("update"));
    }

    [Fact]
    public void AFaultyPropertyDropsOnlyItsOwnTween()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        // ValueProperty casts its target to Box, so a plain object raises InvalidCastException
        // when the tween uses it. The runner must log that, drop this tween and still finish the
        // healthy one in 6 frames.
        Tween broken = Tweens.To(new object(), ValueProperty.Instance, 1f, 1f);
        Tweens.To(box, ValueProperty.Instance, 1f, 0.1f);
        harness.RunFrames(6);
        Assert.False(broken.IsActive);
        Assert.Equal(1f, box.Value);
        Assert.True(harness.Log.Contains(nameof(InvalidCastException)));
    }

    [Fact]
    public void EachWorldHasItsOwnRunner()
    {
        using var harness = new TweenHarness();
        TweenRunner first = TweenRunner.Of(harness.World);
        Assert.Same(first, TweenRunner.Current);
        Assert.Same(first, TweenRunner.Of(harness.World));

        // Constructing a world makes it current, so TweenRunner.Current switches with it until
        // MakeCurrent switches back.
        var other = new World();
        Assert.NotSame(first, TweenRunner.Of(other));
        Assert.Same(TweenRunner.Of(other), TweenRunner.Current);
        harness.World.MakeCurrent();
        Assert.Same(first, TweenRunner.Current);
    }

    private sealed class StartsTween : Component
    {
        public Box Box { get; } = new();

        public int Completions { get; private set; }

        protected override void Update()
        {
            // Restricts the start to the first frame; otherwise each Update would add a tween and
            // Completions would pass 1.
            if (World.FrameIndex == 1)
            {
                Tweens.To(Box, ValueProperty.Instance, 1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => Completions++);
            }
        }
    }
}
