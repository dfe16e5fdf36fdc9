/*
 * Eases along quarter arcs of a unit circle. Keep k within 0 to 1: beyond it the square root can
 * receive a negative number and return NaN.
 */
namespace Game.Utils;

public static partial class Easing
{
    public static class Circular
    {
        public static float In(float k) => 1f - MathF.Sqrt(1f - k * k);

        public static float Out(float k)
        {
            k -= 1f;
            return MathF.Sqrt(1f - k * k);
        }

        public static float InOut(float k)
        {
            k *= 2f;
            if (k < 1f)
            {
                return -0.5f * (MathF.Sqrt(1f - k * k) - 1f);
            }

            k -= 2f;
            return 0.5f * (MathF.Sqrt(1f - k * k) + 1f);
        }
    }
}
