namespace Game.Platform.Tweening;

/// <summary>Channel-wise blend; channels stay in [0, 1] when an overshooting curve pushes past the ends.</summary>
internal readonly struct ColorMath : ITweenMath<Color>
{
    public static Color Lerp(Color a, Color b, float t)
    {
        float s = 1f - t;
        return new Color(
            Math.Clamp((a.R * s) + (b.R * t), 0f, 1f),
            Math.Clamp((a.G * s) + (b.G * t), 0f, 1f),
            Math.Clamp((a.B * s) + (b.B * t), 0f, 1f),
            Math.Clamp((a.A * s) + (b.A * t), 0f, 1f));
    }
}
