/*
 * Checks that transform tweens write in the right space, touch just their own coordinates, pick
 * the right rotation path and can be chained from completion callbacks. Each test builds a
 * TweenHarness, whose world must be current before nodes are created, then starts tweens and steps
 * virtual frames. A default frame is 1/60 s, so 30 frames make half a second and expected values
 * follow by arithmetic.
 */
using System.Numerics;
using Game.Platform.Scenes;
using Game.Platform.Tweening;

namespace Bellhop.Tests.Tweening;

public class TransformTweenTests
{
    private const float Precision = 1e-4f;

    [Fact]
    public void MoveIsInTheWorldAndLocalMoveInTheParent()
    {
        using var harness = new TweenHarness();
        // With the parent at x = 10 and scale 2, world x = 12 is local (12 - 10) / 2 = 1, and
        // local y = 1 is world y = 2.
        Transform parent = harness.NewTransform("parent", new Vector3(10, 0, 0));
        parent.LocalScale = new Vector3(2f);
        var world = new GameObject("world", parent).Transform;
        var local = new GameObject("local", parent).Transform;

        Tweens.Move(world, new Vector3(12, 0, 0), 0.5f);
        Tweens.LocalMove(local, new Vector3(0, 1, 0), 0.5f);
        harness.RunFrames(30);

        Assert.Equal(new Vector3(12, 0, 0), world.Position, new Vector3Comparer(Precision));
        Assert.Equal(new Vector3(1, 0, 0), world.LocalPosition, new Vector3Comparer(Precision));
        Assert.Equal(new Vector3(0, 1, 0), local.LocalPosition);
        Assert.Equal(new Vector3(10, 2, 0), local.Position, new Vector3Comparer(Precision));
    }

    [Fact]
    public void AxisMovesLeaveTheOtherCoordinatesToOthers()
    {
        using var harness = new TweenHarness();
        Transform camera = harness.NewTransform("camera", new Vector3(1, 8, -10));
        Tweens.LocalMoveZ(camera, -5f, 1f).SetEase(Ease.Linear);
        harness.RunFrames(30);
        // Writes X halfway through the Z tween. Had the tween written the whole vector, its next
        // frame would put X back to 1.
        camera.LocalPosition = camera.LocalPosition with { X = 4f };
        harness.RunFrames(30);
        Assert.Equal(new Vector3(4, 8, -5), camera.LocalPosition);
    }

    [Fact]
    public void RotateTakesTheShorterArcAndRotateEulerTurnsAsTold()
    {
        using var harness = new TweenHarness();
        Transform shortWay = harness.NewTransform("short");
        shortWay.LocalEulerAngles = new Vector3(0, 350, 0);
        Transform fullTurn = harness.NewTransform("full");

        // From 350 to 10 degrees the shorter arc is 20 degrees through 0, so halfway is 0 or 360,
        // hence the wrap. As orientations 0 and 360 are the same, so RotateEuler has to
        // interpolate the angles to show 180 halfway.
        Tweens.Rotate(shortWay, TransformMath.Euler(0, 10, 0), 1f).SetEase(Ease.Linear);
        Tweens.RotateEuler(fullTurn, new Vector3(0, 360, 0), 1f).SetEase(Ease.Linear);
        harness.RunFrames(30);

        Assert.Equal(0f, TransformMath.WrapDegrees(shortWay.LocalEulerAngles.Y), 1e-2f);
        Assert.Equal(180f, fullTurn.LocalEulerAngles.Y, 1e-2f);
        harness.RunFrames(30);
        Assert.Equal(10f, shortWay.LocalEulerAngles.Y, 1e-2f);
        Assert.Equal(0f, TransformMath.WrapDegrees(fullTurn.LocalEulerAngles.Y), 1e-2f);
    }

    [Fact]
    public void AFlyingIconChainsItsMovesAndScalesInGameTime()
    {
        using var harness = new TweenHarness();
        harness.Time.TimeScale = 2f;
        Transform icon = harness.NewTransform("icon");
        icon.LocalScale = Vector3.Zero;
        bool arrived = false;
        var intro = new Vector3(3, 2, 0);
        var destination = new Vector3(-5, 9, 0);

        // Ends in frame 12 (0.375 s at 1/30 s of game time per frame), before the callback in
        // frame 23 starts another scale tween on the icon.
        Tweens.Scale(icon, 2.5f, 0.375f).SetEase(Ease.OutBack);
        Tweens.Move(icon, intro, 0.75f).SetEase(Ease.OutSine).OnComplete(() =>
        {
            Tweens.Scale(icon, 1f, 0.5f).SetEase(Ease.OutCirc);
            Tweens.Move(icon, destination, 1f).SetEase(Ease.OutCubic).OnComplete(() => arrived = true);
        });

        // At double speed the intro ends in frame 23; the second move starts in the next frame and lasts 30 frames.
        harness.RunFrames(52);
        Assert.False(arrived);
        harness.RunFrames(1);
        Assert.True(arrived);
        Assert.Equal(destination, icon.Position);
        Assert.Equal(Vector3.One, icon.LocalScale);
    }
}
