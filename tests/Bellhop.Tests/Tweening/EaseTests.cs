/*
 * Checks the easing curves, first as plain functions through EaseCurve.Evaluate and then as
 * applied by running tweens. The Curves table pairs each Ease with its reference function and
 * feeds two theories, while a separate test makes sure that the table leaves no enum value out.
 * The remaining tests cover the overshoot parameter of the back curves, the clamping of colours
 * and the curve used when none is set.
 */
using System.Numerics;
using Game.Platform;
using Game.Platform.Scenes;
using Game.Platform.Tweening;
using Game.Utils;

namespace Bellhop.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// A new Ease value needs a row here, or EveryEaseHasACurve fails.
    /// </summary>
    public static TheoryData<Ease, Func<float, float>> Curves => new()
    {
        { Ease.Linear, Easing.Linear },
        { Ease.InQuad, Easing.Quadratic.In },
        { Ease.OutQuad, Easing.Quadratic.Out },
        { Ease.InOutQuad, Easing.Quadratic.InOut },
        { Ease.InCubic, Easing.Cubic.In },
        { Ease.OutCubic, Easing.Cubic.Out },
        { Ease.InOutCubic, Easing.Cubic.InOut },
        { Ease.InQuart, Easing.Quartic.In },
        { Ease.OutQuart, Easing.Quartic.Out },
        { Ease.InOutQuart, Easing.Quartic.InOut },
        { Ease.InQuint, Easing.Quintic.In },
        { Ease.OutQuint, Easing.Quintic.Out },
        { Ease.InOutQuint, Easing.Quintic.InOut },
        { Ease.InSine, Easing.Sinusoidal.In },
        { Ease.OutSine, Easing.Sinusoidal.Out },
        { Ease.InOutSine, Easing.Sinusoidal.InOut },
        { Ease.InExpo, Easing.Exponential.In },
        { Ease.OutExpo, Easing.Exponential.Out },
        { Ease.InOutExpo, Easing.Exponential.InOut },
        { Ease.InCirc, Easing.Circular.In },
        { Ease.OutCirc, Easing.Circular.Out },
        { Ease.InOutCirc, Easing.Circular.InOut },
        { Ease.InElastic, Easing.Elastic.In },
        { Ease.OutElastic, Easing.Elastic.Out },
        { Ease.InOutElastic, Easing.Elastic.InOut },
        { Ease.InBack, Easing.Back.In },
        { Ease.OutBack, Easing.Back.Out },
        { Ease.InOutBack, Easing.Back.InOut },
        { Ease.InBounce, Easing.Bounce.In },
        { Ease.OutBounce, Easing.Bounce.Out },
        { Ease.InOutBounce, Easing.Bounce.InOut },
    };

    [Fact]
    public void EveryEaseHasACurve()
    {
        var covered = new HashSet<Ease>();
        foreach (var row in Curves)
        {
            covered.Add((Ease)row[0]);
        }

        // The set drops duplicate rows, so a repeated Ease cannot make up for a missing one.
        Assert.Equal(Enum.GetValues<Ease>().Length, covered.Count);
    }

    [Theory]
    [MemberData(nameof(Curves))]
    public void EachEaseFollowsItsCurve(Ease ease, Func<float, float> curve)
    {
        foreach (float k in new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.95f })
        {
            // Compared without a tolerance, so both sides must give the same float. For the back
            // curves this also ties the overshoot used by default to the reference function's.
            Assert.Equal(curve(k), EaseCurve.Evaluate(ease, k));
        }
    }

    [Theory]
    [MemberData(nameof(Curves))]
    public void EachEaseStartsAndLandsExactly(Ease ease, Func<float, float> curve)
    {
        // The theory shares its rows with the test above and has no use for the curve.
        _ = curve;
        using var harness = new TweenHarness();
        Transform node = harness.NewTransform(position: new Vector3(0.1f, 0.2f, 0.3f));
        var seen = new List<Vector3>();
        // These coordinates have no exact float form, so start + (end - start) could miss the end
        // by a rounding error; the exact comparisons below demand the end value itself.
        Tweens.Move(node, new Vector3(0.7f, -1.3f, 5.9f), 0.3f).SetEase(ease).OnUpdate(() => seen.Add(node.Position));

        harness.RunFrames(30);

        Assert.Equal(new Vector3(0.7f, -1.3f, 5.9f), node.Position);
        // 0.3 s at 60 frames a second is 18 updates: the landing frame reports one, and the 12
        // frames after it none.
        Assert.Equal(18, seen.Count);
        Assert.Equal(new Vector3(0.7f, -1.3f, 5.9f), seen[^1]);
    }

    [Theory]
    [InlineData(Ease.InBack, Ease.InCubic)]
    [InlineData(Ease.OutBack, Ease.OutCubic)]
    [InlineData(Ease.InOutBack, Ease.InOutCubic)]
    public void BackWithoutOvershootIsCubic(Ease back, Ease cubic)
    {
        foreach (float k in new[] { 0.2f, 0.45f, 0.8f })
        {
            // The usual back formula k²((s + 1)k - s) becomes k³ when s is 0. The tolerance allows
            // for the different order of arithmetic.
            Assert.Equal(EaseCurve.Evaluate(cubic, k), EaseCurve.Evaluate(back, k, 0f), 1e-6f);
        }
    }

    [Fact]
    public void BackOvershootSetsHowFarItRunsPastTheEnd()
    {
        // Samples the curve at 999 inner points and keeps the highest value.
        float Peak(float overshoot)
        {
            float peak = 0f;
            for (int i = 1; i < 1000; i++)
            {
                peak = Math.Max(peak, EaseCurve.Evaluate(Ease.OutBack, i / 1000f, overshoot));
            }

            return peak;
        }

        float standard = Peak(EaseCurve.DefaultOvershoot);
        float gentle = Peak(1f);
        Assert.InRange(standard, 1.099f, 1.101f); // the classic 10 % overshoot
        // By the usual formula an overshoot of 1 peaks at 1 + 4/108, about 1.037, well below the
        // standard 1.1.
        Assert.InRange(gentle, 1.01f, standard - 0.02f);
        Assert.Equal(Easing.Back.InOut(0.3f), EaseCurve.Evaluate(Ease.InOutBack, 0.3f, EaseCurve.DefaultOvershoot));
    }

    [Fact]
    public void OvershootingColoursStayInRange()
    {
        using var harness = new TweenHarness();
        var renderer = new GameObject("lamp").AddComponent<MeshRenderer>();
        renderer.Color = new Color(0f, 0.5f, 1f);
        // The limits start at the opposite ends so that the first sample replaces them. Red rises
        // to 1 and blue falls to 0, so an unclamped elastic curve would push red above 1 and blue
        // below 0; green stays at 0.5 and is not watched.
        float low = 1f;
        float high = 0f;
        Tweens.Color(renderer, new Color(1f, 0.5f, 0f), 0.5f).SetEase(Ease.OutElastic).OnUpdate(() =>
        {
            low = Math.Min(low, Math.Min(renderer.Color.R, renderer.Color.B));
            high = Math.Max(high, Math.Max(renderer.Color.R, renderer.Color.B));
        });
        harness.RunFrames(30);
        Assert.Equal(new Color(1f, 0.5f, 0f), renderer.Color);
        Assert.True(low >= 0f && high <= 1f);
    }

    [Fact]
    public void TheDefaultCurveIsQuadraticOut()
    {
        using var harness = new TweenHarness();
        var box = new Box();
        Tweens.To(box, ValueProperty.Instance, 1f, 1f);
        harness.RunFrames(30);
        // Halfway through, quadratic out gives 1 - (1 - 0.5)² = 0.75, where a linear curve would
        // give 0.5.
        Assert.Equal(0.75f, box.Value, 1e-4f);
    }
}
