/*
 * Eases along a cosine or sine: a quarter wave for In and Out, a half wave for InOut.
 */
namespace Game.Utils;

public static partial class Easing
{
    public static class Sinusoidal
    {
        public static float In(float k) => 1f - MathF.Cos(k * MathF.PI / 2f);

        public static float Out(float k) => MathF.Sin(k * MathF.PI / 2f);

        public static float InOut(float k) => 0.5f * (1f - MathF.Cos(MathF.PI * k));
    }
}
