/*
 * Checks how tweens are stopped: through their own handle, through their target, or all at once
 * through the runner. A plain kill leaves the value where it is and skips OnComplete, while a
 * completing kill jumps to the end of the play and fires it once. Tween is a small handle to a
 * pooled object, so a handle may outlive its tween, and several tests make sure that such a handle
 * does nothing. Most tests run extra frames after the kill to show that nothing goes on moving.
 */
using System.Numerics;
using Game.Platform.Scenes;
using Game.Platform.Tweening;

namespace Bellhop.Tests.Tweening;

public class KillTests
{
    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 1f, 1)]
    public void KillLeavesTheValueOrCompletes(bool complete, float expected, int completions)
    {
        using var harness = new TweenHarness();
        var box = new Box();
        int done = 0;
        Tween tween = Tweens.To(box, ValueProperty.Instance, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        harness.RunFrames(30);

        tween.Kill(complete);

        Assert.Equal(expected, box.Value, 1e-4f);
        Assert.Equal(completions, done);
        Assert.False(tween.IsActive);
        // A tween still alive would reach 1 after 30 more frames and fire its completion.
        harness.RunFrames(60);
        Assert.Equal(expected, box.Value, 1e-4f);
        Assert.Equal(completions, done);
        // The handle is dead by now, so even a completing kill must not fire OnComplete again.
        tween.Kill(true);
        Assert.Equal(completions, done);
    }

    [Fact]
    public void CompletingAnEndlessLoopStopsAtTheEndOfThePlay()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        int done = 0;
        Tween tween = Tweens.To(box, ValueProperty.Instance, 1f, 0.5f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => done++);
        // 40 frames are 0.67 s, inside the second play of 0.5 s. That play runs backward, so its
        // end is the start value 0, not 1.
        harness.RunFrames(40); // on the way back
        tween.Kill(true);
        Assert.Equal(0f, box.Value);
        Assert.Equal(1, done);
    }

    [Fact]
    public void KillingInsideItsOwnCallbacksFiresCompletionOnce()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        int done = 0;
        // Assigned first because the lambda captures the variable before the real handle exists;
        // the callback runs in a later frame and sees the final value.
        Tween tween = default;
        tween = Tweens.To(box, ValueProperty.Instance, 1f, 0.1f).OnComplete(() =>
        {
            done++;
            tween.Kill(true);
        });
        harness.RunFrames(10);
        Assert.Equal(1, done);

        var other = new Box();
        int otherDone = 0;
        Tween second = default;
        // The first update, at about 1/60 of the way, completes the tween from inside its own
        // callback; the two frames left must not complete it again.
        second = Tweens.To(other, ValueProperty.Instance, 1f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => second.Kill(true))
            .OnComplete(() => otherDone++);
        harness.RunFrames(3);
        Assert.Equal(1f, other.Value);
        Assert.Equal(1, otherDone);
    }

    [Fact]
    public void KillTweensOfStopsOnlyThatTargetsTweens()
    {
        using var harness = new TweenHarness();
        Transform button = harness.NewTransform("button");
        Transform other = harness.NewTransform("other");
        int completions = 0;
        Tween scale = Tweens.Scale(button, 0.9f, 1f).OnComplete(() => completions++);
        Tween move = Tweens.Move(button, Vector3.One, 1f).OnComplete(() => completions++);
        Tween untouched = Tweens.Scale(other, 2f, 1f);
        harness.RunFrames(10);

        // The return value is the number of tweens stopped.
        Assert.Equal(2, Tweens.KillTweensOf(button));

        Assert.False(scale.IsActive);
        Assert.False(move.IsActive);
        Assert.True(untouched.IsActive);
        Assert.Equal(0, completions);
        Assert.Equal(1, harness.Runner.ActiveCount);

        Tween completed = Tweens.Scale(button, 0.5f, 1f).OnComplete(() => completions++);
        harness.RunFrames(1);
        // With complete set, the target's tween jumps to its end value and its OnComplete runs,
        // which takes the count from 0 to 1.
        Assert.Equal(1, Tweens.KillTweensOf(button, complete: true));
        Assert.False(completed.IsActive);
        Assert.Equal(new Vector3(0.5f), button.LocalScale);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void SetTargetGroupsTweensForKilling()
    {
        using var harness = new TweenHarness();
        var owner = new object();
        var box = new Box();
        Tween tween = Tweens.To(box, ValueProperty.Instance, 1f, 1f).SetTarget(owner);
        Assert.Same(owner, tween.Target);
        // SetTarget replaces the default target, so the box no longer finds the tween.
        Assert.Equal(0, Tweens.KillTweensOf(box));
        Assert.Equal(1, Tweens.KillTweensOf(owner));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void AStaleHandleCannotTouchTheTweenThatReusesItsObject()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        Tween first = Tweens.To(box, ValueProperty.Instance, 1f, 0.1f);
        harness.RunFrames(10);
        Assert.False(first.IsActive);

        Tween second = Tweens.To(box, ValueProperty.Instance, 5f, 1f).SetEase(Ease.Linear);
        // Node gives null for a stale handle, although the field behind it still refers to the
        // reused object; hence the reflection in NodeOf.
        Assert.Null(first.Node);
        Assert.Same(NodeOf(first), NodeOf(second)); // pooled: the same object came back

        first.Kill();
        // Calls on a stale handle are ignored but can still be chained. If they got through, the
        // second tween would be paused, or the callback would throw and leave "stale" in the log.
        first.Pause().SetLoops(3).OnComplete(() => throw new InvalidOperationException("stale"));
        Assert.True(second.IsPlaying);
        harness.RunFrames(60);
        Assert.Equal(5f, box.Value);
        Assert.False(harness.Log.Contains("stale"));

        Assert.False(default(Tween).IsActive);
        // A default handle has no tween behind it, and killing it does nothing.
        default(Tween).Kill(true);
    }

    [Fact]
    public void ThePressAndReleaseOfAButtonHandsTheScaleOver()
    {
        using var harness = new TweenHarness();
        Transform button = harness.NewTransform("button");

        Tweens.KillTweensOf(button);
        Tweens.Scale(button, 0.9f, 0.05f).SetEase(Ease.InOutQuad);
        // Two of the three frames of the press: InOutQuad at 2/3 is about 0.78, so the scale is
        // near 0.92.
        harness.RunFrames(2);
        float pressed = button.LocalScale.X;
        Assert.InRange(pressed, 0.9f, 0.99f);

        Tweens.KillTweensOf(button);
        float peak = 0f;
        Tweens.Scale(button, 1f, 0.15f).SetEase(Ease.OutBack, 1f).OnUpdate(() => peak = Math.Max(peak, button.LocalScale.X));
        harness.RunFrames(2);
        Assert.True(button.LocalScale.X > pressed); // the press tween no longer pulls it down
        // The release lasts 9 frames and 12 have run by now, so it has passed above 1 and settled
        // at exactly 1.
        harness.RunFrames(10);

        Assert.Equal(Vector3.One, button.LocalScale);
        Assert.True(peak > 1f);
        Assert.Equal(0, harness.Runner.ActiveCount);
    }

    [Fact]
    public void KillAllStopsEverything()
    {
        using var harness = new TweenHarness();
        Tweens.To(new Box(), ValueProperty.Instance, 1f, 1f);
        Tweens.Sequence().Append(Tweens.To(new Box(), ValueProperty.Instance, 1f, 1f));
        Assert.Equal(2, harness.Runner.ActiveCount);
        // A sequence counts as one, and the tween inside it is not added.
        Assert.Equal(2, harness.Runner.KillAll());
        Assert.Equal(0, harness.Runner.ActiveCount);
    }

    /// <summary>
    /// Reads the private field by name, so renaming it in Tween breaks this helper at run time and
    /// not at compile time.
    /// </summary>
    private static object? NodeOf(Tween tween) =>
        typeof(Tween).GetField("_node", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(tween);
}
