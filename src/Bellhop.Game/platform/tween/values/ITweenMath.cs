namespace Game.Platform.Tweening;

/// <summary>Interpolation of one value type; a struct so the tween's generic code is specialised per type.</summary>
internal interface ITweenMath<T>
{
    /// <summary>The value at <paramref name="t"/>: exactly <paramref name="a"/> at 0 and <paramref name="b"/> at 1,
    /// extrapolated outside [0, 1] for curves that overshoot.</summary>
    static abstract T Lerp(T a, T b, float t);
}
