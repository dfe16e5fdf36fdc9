/*
 * Checks that tweens end without completing when the object they depend on is destroyed. Each test
 * starts tweens in its own harness, runs a few frames, destroys the object in mid-play and runs
 * on. The later frames matter: they go past the time when a surviving tween would have finished,
 * so an empty journal or a zero count proves that it stopped.
 */
using System.Numerics;
using Game.Platform.Scenes;
using Game.Platform.Tweening;

namespace Bellhop.Tests.Tweening;

public class DestroyedTargetTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TweensOfADestroyedObjectStopSilently(bool immediate)
    {
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform();
        // The renderer sits on a child, so destroying the parent must also stop a tween whose
        // target goes down with it.
        var child = new GameObject("child", node);
        var renderer = child.AddComponent<MeshRenderer>();
        int completions = 0;
        Tween move = Tweens.Move(node, Vector3.One, 1f).OnComplete(() => completions++);
        Tween colour = Tweens.Color(renderer, Game.Platform.Color.Red, 1f).OnComplete(() => completions++);
        harness.RunFrames(10);

        if (immediate)
        {
            GameObject.DestroyImmediate(node.GameObject);
        }
        else
        {
            GameObject.Destroy(node.GameObject);
        }

        harness.RunFrames(2);
        Assert.False(move.IsActive);
        Assert.False(colour.IsActive);
        // 10 + 2 + 60 frames pass the 60 that a one-second tween needs, so a survivor would have
        // raised the count.
        harness.RunFrames(60);
        Assert.Equal(0, completions);
        Assert.Equal(0, harness.Runner.ActiveCount);
        harness.AssertNoExceptions();
    }

    [Fact]
    public void ADestroyedKillTargetStopsATweenOfAnotherObject()
    {
        using var harness = new TweenHarness();
        var owner = new GameObject("owner").AddComponent<MeshRenderer>();
        var box = new Box();
        // A plain Box cannot be destroyed; SetTarget ties the tween's life to the component
        // instead.
        Tween tween = Tweens.To(box, ValueProperty.Instance, 1f, 1f).SetTarget(owner);
        harness.RunFrames(5);
        GameObject.DestroyImmediate(owner.GameObject);
        harness.RunFrames(1);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void ADestroyedTweenInASequenceStopsTheSequenceQuietly()
    {
        using var harness = new TweenHarness();
        Transform icon = harness.NewTransform("icon");
        var journal = new List<string>();
        Sequence sequence = Tweens.Sequence()
            .Append(Tweens.Move(icon, Vector3.One, 0.5f))
            .AppendCallback(() => journal.Add("arrived"))
            .OnComplete(() => journal.Add("done"));
        harness.RunFrames(10);
        GameObject.DestroyImmediate(icon.GameObject);
        // The move would arrive at frame 30. Neither the callback after it nor the sequence's own
        // completion may run, unlike after KillTweensOf, where the rest of a sequence plays on.
        harness.RunFrames(60);
        Assert.False(sequence.IsActive);
        Assert.Empty(journal);
        harness.AssertNoExceptions();
    }
}
