/*
 * Runs the easing functions as plain functions from progress to eased value. One table feeds each
 * curve to a general check of its ends and its continuity, while separate tests pin exact end
 * values and a few points whose results are known by hand.
 */
using Game.Utils;

namespace Bellhop.Tests.Core.Utilities;

public class EasingTests
{
    /// <summary>
    /// The name in each row serves only the failure messages; the delegate is what gets tested. A
    /// curve added here gets the end and continuity checks without further code.
    /// </summary>
    public static TheoryData<string, Func<float, float>> Curves => new()
    {
        { "Linear", Easing.Linear },
        { "Quadratic.In", Easing.Quadratic.In }, { "Quadratic.Out", Easing.Quadratic.Out }, { "Quadratic.InOut", Easing.Quadratic.InOut },
        { "Cubic.In", Easing.Cubic.In }, { "Cubic.Out", Easing.Cubic.Out }, { "Cubic.InOut", Easing.Cubic.InOut },
        { "Quartic.In", Easing.Quartic.In }, { "Quartic.Out", Easing.Quartic.Out }, { "Quartic.InOut", Easing.Quartic.InOut },
        { "Quintic.In", Easing.Quintic.In }, { "Quintic.Out", Easing.Quintic.Out }, { "Quintic.InOut", Easing.Quintic.InOut },
        { "Sinusoidal.In", Easing.Sinusoidal.In }, { "Sinusoidal.Out", Easing.Sinusoidal.Out }, { "Sinusoidal.InOut", Easing.Sinusoidal.InOut },
        { "Exponential.In", Easing.Exponential.In }, { "Exponential.Out", Easing.Exponential.Out }, { "Exponential.InOut", Easing.Exponential.InOut },
        { "Circular.In", Easing.Circular.In }, { "Circular.Out", Easing.Circular.Out }, { "Circular.InOut", Easing.Circular.InOut },
        { "Elastic.In", Easing.Elastic.In }, { "Elastic.Out", Easing.Elastic.Out }, { "Elastic.InOut", Easing.Elastic.InOut },
        { "Back.In", Easing.Back.In }, { "Back.Out", Easing.Back.Out }, { "Back.InOut", Easing.Back.InOut },
        { "Bounce.In", Easing.Bounce.In }, { "Bounce.Out", Easing.Bounce.Out }, { "Bounce.InOut", Easing.Bounce.InOut },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void EveryCurveRunsFromZeroToOneAndIsContinuous(string name, Func<float, float> curve)
    {
        Assert.True(Math.Abs(curve(0f)) < 1e-6f, name + " at 0");
        Assert.True(Math.Abs(curve(1f) - 1f) < 1e-6f, name + " at 1");

        // No jumps: a step of 1/1000 moves the curve by a small amount everywhere (elastic swings the most).
        var previous = curve(0f);
        // Compares 1000 neighbouring pairs, including the steps that leave 0 and arrive at 1,
        // where a special-cased end could part from the formula beside it. The limit of 0.05 per
        // step permits slopes up to about 50.
        for (var i = 1; i <= 1000; i++)
        {
            var value = curve(i / 1000f);
            Assert.True(Math.Abs(value - previous) < 0.05f, name + " jumps at " + i / 1000f);
            previous = value;
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void ExponentialAndElasticHitTheirEndsExactly(float k)
    {
        Assert.Equal(k, Easing.Exponential.In(k));
        Assert.Equal(k, Easing.Exponential.Out(k));
        Assert.Equal(k, Easing.Exponential.InOut(k));
        Assert.Equal(k, Easing.Elastic.In(k));
        Assert.Equal(k, Easing.Elastic.Out(k));
        Assert.Equal(k, Easing.Elastic.InOut(k));
    }

    [Fact]
    public void KnownValues()
    {
        Assert.Equal(0.5f, Easing.Quadratic.InOut(0.5f));
        // The second argument shapes the curve between its ends; here the result is 0.25 + 0.4 =
        // 0.65.
        Assert.Equal(0.25f + 0.5f * 0.8f, Easing.Quadratic.Bezier(0.5f, 0.8f), 6);
        Assert.Equal(0.5f, Easing.Bounce.InOut(0.5f), 6);
        // The curve touches 1, falls back to 0.75 at 1.5/2.75 and is at 1 again at 2/2.75.
        Assert.Equal(0.75f, Easing.Bounce.Out(1.5f / 2.75f), 5);
        Assert.Equal(1f, Easing.Bounce.Out(2f / 2.75f), 5);
        // Back curves leave the 0 to 1 range on purpose, so callers must not assume a clamped
        // result.
        Assert.True(Easing.Back.In(0.3f) < 0f);
        Assert.True(Easing.Back.Out(0.7f) > 1f);
    }
}
