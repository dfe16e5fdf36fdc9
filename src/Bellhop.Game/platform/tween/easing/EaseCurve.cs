using Game.Utils;

namespace Game.Platform.Tweening;

/// <summary>Evaluates an <see cref="Ease"/> with the curves of <see cref="Easing"/>.</summary>
public static class EaseCurve
{
    /// <summary>The overshoot of the back curves when none is given (the one <see cref="Easing.Back"/> uses).</summary>
    public const float DefaultOvershoot = 1.70158f;

    // The in-out back curve stretches the overshoot by this factor, so the default gives Easing.Back's s2.
    private const float InOutStretch = 1.525f;

    /// <summary>
    /// The curve at <paramref name="k"/>. Outside (0, 1) the ends are returned exactly, so a finished tween lands on
    /// its end value whatever the curve's rounding. <paramref name="overshoot"/> only shapes the back curves.
    /// </summary>
    public static float Evaluate(Ease ease, float k, float overshoot = DefaultOvershoot)
    {
        if (k <= 0f)
        {
            return 0f;
        }

        if (k >= 1f)
        {
            return 1f;
        }

        return ease switch
        {
            Ease.Linear => Easing.Linear(k),
            Ease.InQuad => Easing.Quadratic.In(k),
            Ease.OutQuad => Easing.Quadratic.Out(k),
            Ease.InOutQuad => Easing.Quadratic.InOut(k),
            Ease.InCubic => Easing.Cubic.In(k),
            Ease.OutCubic => Easing.Cubic.Out(k),
            Ease.InOutCubic => Easing.Cubic.InOut(k),
            Ease.InQuart => Easing.Quartic.In(k),
            Ease.OutQuart => Easing.Quartic.Out(k),
            Ease.InOutQuart => Easing.Quartic.InOut(k),
            Ease.InQuint => Easing.Quintic.In(k),
            Ease.OutQuint => Easing.Quintic.Out(k),
            Ease.InOutQuint => Easing.Quintic.InOut(k),
            Ease.InSine => Easing.Sinusoidal.In(k),
            Ease.OutSine => Easing.Sinusoidal.Out(k),
            Ease.InOutSine => Easing.Sinusoidal.InOut(k),
            Ease.InExpo => Easing.Exponential.In(k),
            Ease.OutExpo => Easing.Exponential.Out(k),
            Ease.InOutExpo => Easing.Exponential.InOut(k),
            Ease.InCirc => Easing.Circular.In(k),
            Ease.OutCirc => Easing.Circular.Out(k),
            Ease.InOutCirc => Easing.Circular.InOut(k),
            Ease.InElastic => Easing.Elastic.In(k),
            Ease.OutElastic => Easing.Elastic.Out(k),
            Ease.InOutElastic => Easing.Elastic.InOut(k),
            Ease.InBack => overshoot == DefaultOvershoot ? Easing.Back.In(k) : BackIn(k, overshoot),
            Ease.OutBack => overshoot == DefaultOvershoot ? Easing.Back.Out(k) : BackOut(k, overshoot),
            Ease.InOutBack => overshoot == DefaultOvershoot ? Easing.Back.InOut(k) : BackInOut(k, overshoot),
            Ease.InBounce => Easing.Bounce.In(k),
            Ease.OutBounce => Easing.Bounce.Out(k),
            Ease.InOutBounce => Easing.Bounce.InOut(k),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease."),
        };
    }

    private static float BackIn(float k, float s) => k * k * (((s + 1f) * k) - s);

    private static float BackOut(float k, float s)
    {
        k -= 1f;
        return (k * k * (((s + 1f) * k) + s)) + 1f;
    }

    private static float BackInOut(float k, float s)
    {
        s *= InOutStretch;
        k *= 2f;
        if (k < 1f)
        {
            return 0.5f * (k * k * (((s + 1f) * k) - s));
        }

        k -= 2f;
        return 0.5f * ((k * k * (((s + 1f) * k) + s)) + 2f);
    }
}
