/*
 * Checks sequences: where Append, Join, Insert, intervals and callbacks land on the timeline, and
 * how looping, killing, completing and time scale act on the whole. Frames last 1/60 s, so a time
 * on the timeline turns into a frame number, such as 0.25 s into frame 15. Callbacks write to a
 * journal or raise a counter, which the tests compare along with the transforms. BuildWalk
 * supplies the timeline shared by three tests. A sequence is put together first and plays from the
 * next frame, after which its structure is fixed.
 */
using System.Numerics;
using Game.Platform.Scenes;
using Game.Platform.Tweening;

namespace Bellhop.Tests.Tweening;

public class SequenceTests
{
    /// <summary>
    /// Tolerance for values read in mid-play; where a tween has landed, the tests mostly compare
    /// exactly.
    /// </summary>
    private const float Precision = 1e-4f;

    [Fact]
    public void AppendJoinIntervalAndCallbacksPlayInTimelineOrder()
    {
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform();
        var journal = new List<string>();
        // Adds the frame number, so the journal pins down when a callback ran as well as its
        // order.
        void Note(string what) => journal.Add(what + "@" + harness.World.FrameIndex);

        Sequence sequence = BuildWalk(node, Note);
        // 0.5 + 0.25 + 0.5: the joined scale runs beside the first move and adds nothing.
        Assert.Equal(1.25f, sequence.Duration, Precision);

        harness.RunFrames(15);
        Assert.Equal(new[] { "start@1", "scaled@15" }, journal);
        Assert.Equal(0.5f, node.Position.X, Precision);
        Assert.Equal(new Vector3(2f), node.LocalScale);

        harness.RunFrames(30);
        Assert.Equal(new[] { "start@1", "scaled@15", "moved@30", "after interval@45" }, journal);
        Assert.Equal(new Vector3(1, 0, 0), node.Position, new Vector3Comparer(Precision));

        // Frame 60 is 1.0 s, halfway through the second move (0.75 s to 1.25 s), so y is 1 on its
        // way to 2.
        harness.RunFrames(15);
        Assert.Equal(new Vector3(1, 1, 0), node.Position, new Vector3Comparer(Precision));
        harness.RunFrames(15);
        Assert.Equal(new Vector3(1, 2, 0), node.Position);
        Assert.Equal("done@75", journal[^1]);
        Assert.False(sequence.IsActive);
        harness.RunFrames(30);
        Assert.Equal(5, journal.Count);
    }

    [Fact]
    public void OneLongFrameStillFinishesEachTweenBeforeTheNextReadsItsStart()
    {
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform();
        var journal = new List<string>();
        BuildWalk(node, journal.Add);

        // A single frame of 2 s covers the whole 1.25 s timeline.
        harness.RunFrames(1, 2.0);

        // The second move read its start where the first one ended.
        Assert.Equal(new Vector3(1, 2, 0), node.Position);
        Assert.Equal("start", journal[0]);
        // Only the order against the later callback is checked; which of the two parallel tweens
        // reports first is left open.
        Assert.True(journal.IndexOf("moved") < journal.IndexOf("after interval"));
        Assert.True(journal.IndexOf("scaled") < journal.IndexOf("after interval"));
        Assert.Equal("done", journal[^1]);
        Assert.Equal(5, journal.Count);
    }

    [Fact]
    public void InsertPlacesAtAnAbsoluteTime()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        var journal = new List<string>();
        Sequence sequence = Tweens.Sequence()
            .Append(Tweens.To(box, ValueProperty.Instance, 1f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => journal.Add("quarter@" + harness.World.FrameIndex))
            .Insert(1f, Tweens.To(new Box(), ValueProperty.Instance, 1f, 0.5f).SetDelay(0.25f));
        // The inserted tween's own delay counts: 1 + 0.25 + 0.5 = 1.75 s, or 105 frames. The
        // sequence is therefore still active after 15 + 89 = 104 frames and over one frame later.
        Assert.Equal(1.75f, sequence.Duration, Precision);

        harness.RunFrames(15);
        Assert.Equal(new[] { "quarter@15" }, journal);
        Assert.Equal(0.5f, box.Value, Precision);
        harness.RunFrames(89);
        Assert.True(sequence.IsActive);
        harness.RunFrames(1);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void RestartLoopsRewindToTheStartValues()
    {
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform();
        int callbacks = 0;
        int completions = 0;
        Tweens.Sequence()
            .Append(Tweens.Move(node, new Vector3(1, 0, 0), 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => callbacks++)
            .Append(Tweens.Move(node, new Vector3(1, 1, 0), 0.5f).SetEase(Ease.Linear))
            .SetLoops(2)
            .OnComplete(() => completions++);

        // The first play ends on this frame and still shows its end pose; the rewind is seen only
        // in later frames.
        harness.RunFrames(60);
        Assert.Equal(new Vector3(1, 1, 0), node.Position);
        harness.RunFrames(15);
        // A quarter second into the second play, both moves are back at their first start values:
        // x is halfway from 0 and y is 0 again.
        Assert.Equal(new Vector3(0.5f, 0, 0), node.Position, new Vector3Comparer(Precision));
        // The callback sits at 0.5 s of each play, so its second run is due at frame 90.
        Assert.Equal(1, callbacks);
        harness.RunFrames(45);
        Assert.Equal(new Vector3(1, 1, 0), node.Position);
        Assert.Equal(2, callbacks);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void YoyoLoopsPlayBackwardWithoutRefiringCallbacks()
    {
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform();
        int callbacks = 0;
        int moveCompletions = 0;
        int completions = 0;
        Tweens.Sequence()
            .Append(Tweens.Move(node, new Vector3(1, 0, 0), 0.5f).SetEase(Ease.Linear).OnComplete(() => moveCompletions++))
            .AppendCallback(() => callbacks++)
            .Append(Tweens.Move(node, new Vector3(1, 1, 0), 0.5f).SetEase(Ease.Linear))
            .SetLoops(3, LoopType.Yoyo)
            .OnComplete(() => completions++);

        // The first play takes 60 frames and 15 belong to the way back, which undoes half of the
        // second move.
        harness.RunFrames(75);
        Assert.Equal(new Vector3(1, 0.5f, 0), node.Position, new Vector3Comparer(Precision));
        harness.RunFrames(30);
        Assert.Equal(new Vector3(0.5f, 0, 0), node.Position, new Vector3Comparer(Precision));
        harness.RunFrames(15);
        Assert.Equal(Vector3.Zero, node.Position);
        // The backward play has passed the callback and the first move's end, yet neither count
        // has risen.
        Assert.Equal(1, callbacks);
        Assert.Equal(1, moveCompletions);

        // The third play runs forward, so both fire a second time, while the sequence itself
        // completes once after its last play.
        harness.RunFrames(60);
        Assert.Equal(new Vector3(1, 1, 0), node.Position);
        Assert.Equal(2, callbacks);
        Assert.Equal(2, moveCompletions);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void KillingASequenceKillsItsTweensWhereTheyAre()
    {
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform();
        var journal = new List<string>();
        Tween first = Tweens.Move(node, new Vector3(1, 0, 0), 0.5f).SetEase(Ease.Linear).OnComplete(() => journal.Add("first"));
        Tween second = Tweens.Scale(node, 3f, 0.5f).OnComplete(() => journal.Add("second"));
        Sequence sequence = Tweens.Sequence().Append(first).Append(second).OnComplete(() => journal.Add("done"));
        // Tweens handed to a sequence keep their handles active, but the runner counts the
        // sequence alone.
        Assert.True(first.IsActive);
        Assert.Equal(1, harness.Runner.ActiveCount);

        harness.RunFrames(15);
        sequence.Kill();

        Assert.False(first.IsActive);
        Assert.False(second.IsActive);
        harness.RunFrames(60);
        // The kill came halfway through the first move, so x stays at 0.5; the scale tween had not
        // begun and left the scale at one.
        Assert.Equal(0.5f, node.Position.X, Precision);
        Assert.Equal(Vector3.One, node.LocalScale);
        Assert.Empty(journal);
        Assert.Equal(0, harness.Runner.ActiveCount);
    }

    [Fact]
    public void CompletingASequenceRunsItToTheEndInOrder()
    {
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform();
        var journal = new List<string>();
        Sequence sequence = BuildWalk(node, journal.Add);
        harness.RunFrames(20);
        // At frame 20 "start" and "scaled" are already in the journal; completing plays the rest
        // in timeline order and does not repeat those two.
        sequence.Kill(complete: true);
        Assert.Equal(new[] { "start", "scaled", "moved", "after interval", "done" }, journal);
        Assert.Equal(new Vector3(1, 2, 0), node.Position);
    }

    [Fact]
    public void KillTweensOfInsideASequenceStopsOnlyThatTween()
    {
        using var harness = new TweenHarness();
        Transform drone = harness.NewTransform("drone");
        Transform other = harness.NewTransform("other");
        int completions = 0;
        Tweens.Sequence()
            .Append(Tweens.Scale(drone, 2f, 1f))
            .Join(Tweens.Move(other, Vector3.One, 1f))
            .OnComplete(() => completions++);
        harness.RunFrames(30);
        Vector3 scale = drone.LocalScale;

        // Finds the tween inside the sequence by its target. The joined move and the sequence
        // carry on, so the completion still fires.
        Assert.Equal(1, Tweens.KillTweensOf(drone));

        harness.RunFrames(30);
        Assert.Equal(scale, drone.LocalScale);
        Assert.Equal(Vector3.One, other.Position);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ASequenceOnRealTimeIgnoresTheGameSpeed()
    {
        using var harness = new TweenHarness();
        harness.Time.TimeScale = 2f;
        var real = new Box();
        var game = new Box();
        Tweens.Sequence().Append(Tweens.To(real, ValueProperty.Instance, 1f, 1f).SetEase(Ease.Linear)).IgnoreTimeScale();
        Tweens.Sequence().Append(Tweens.To(game, ValueProperty.Instance, 1f, 1f).SetEase(Ease.Linear));
        harness.RunFrames(15);
        // 15 frames are 0.25 s of real time but 0.5 s of game time at double speed.
        Assert.Equal(0.25f, real.Value, Precision);
        Assert.Equal(0.5f, game.Value, Precision);
    }

    [Fact]
    public void DelayAndCallbackOnlySequences()
    {
        using var harness = new TweenHarness();
        var journal = new List<string>();
        Tweens.Sequence().AppendCallback(() => journal.Add("now@" + harness.World.FrameIndex))
            .OnComplete(() => journal.Add("done@" + harness.World.FrameIndex));
        Tweens.Sequence().SetDelay(0.5f).AppendCallback(() => journal.Add("late@" + harness.World.FrameIndex));
        harness.RunFrames(40);
        // A sequence of no length runs its callback and completes in its first frame; the 0.5 s
        // delay puts the other callback on frame 30.
        Assert.Equal(new[] { "now@1", "done@1", "late@30" }, journal);
    }

    [Fact]
    public void ASequenceIsBuiltBeforeItPlays()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        Tween running = Tweens.To(box, ValueProperty.Instance, 1f, 1f);
        Sequence sequence = Tweens.Sequence();
        Tween inner = Tweens.To(box, ValueProperty.Instance, 1f, 1f);
        sequence.Append(inner);

        // An ArgumentException means that the tween handed over cannot be added: it already
        // belongs to a sequence, is a sequence itself, or loops endlessly and so has no end to
        // place the next item after.
        Assert.Throws<ArgumentException>(() => sequence.Append(inner));
        Assert.Throws<ArgumentException>(() => sequence.Append(Tweens.Sequence()));
        Assert.Throws<ArgumentException>(() => sequence.Append(Tweens.To(box, ValueProperty.Instance, 1f, 1f).SetLoops(-1)));
        // An InvalidOperationException means that the call comes at the wrong time: once inside a
        // sequence, a tween no longer sets its own loops or clock.
        Assert.Throws<InvalidOperationException>(() => inner.SetLoops(2));
        Assert.Throws<InvalidOperationException>(() => inner.IgnoreTimeScale());

        // One frame starts both the loose tween and the sequence, which closes them to the changes
        // tried next.
        harness.RunFrames(1);
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
        Assert.Throws<InvalidOperationException>(() => running.SetDelay(1f));
        sequence.Kill();
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
        // Killing the sequence killed its inner tween too, and a dead handle cannot be appended.
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(inner));
    }

    /// <summary>0 start; [0, 0.5] move to (1, 0, 0); [0, 0.25] scale to 2; 0.75 callback; [0.75, 1.25] move to (1, 2, 0).</summary>
    private static Sequence BuildWalk(Transform node, Action<string> note) =>
        Tweens.Sequence()
            .AppendCallback(() => note("start"))
            .Append(Tweens.Move(node, new Vector3(1, 0, 0), 0.5f).SetEase(Ease.Linear).OnComplete(() => note("moved")))
            .Join(Tweens.Scale(node, 2f, 0.25f).OnComplete(() => note("scaled")))
            .AppendInterval(0.25f)
            .AppendCallback(() => note("after interval"))
            .Append(Tweens.Move(node, new Vector3(1, 2, 0), 0.5f).SetEase(Ease.Linear))
            .OnComplete(() => note("done"));
}
