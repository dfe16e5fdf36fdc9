namespace Game.Platform.Tweening;

internal readonly struct FloatMath : ITweenMath<float>
{
    // This form is exact at both ends, unlike a + (b - a) * t.
    public static float Lerp(float a, float b, float t) => (a * (1f - t)) + (b * t);
}
