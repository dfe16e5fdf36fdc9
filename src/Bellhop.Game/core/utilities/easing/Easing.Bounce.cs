/*
 * Builds a bounce from four parabolas in Out; In mirrors it, and InOut joins half-sized copies of
 * both at k = 0.5.
 */
namespace Game.Utils;

public static partial class Easing
{
    public static class Bounce
    {
        /// <summary>
        /// Span squared, so the first parabola reaches 1 at k = 1 / Span.
        /// </summary>
        private const float Strength = 7.5625f;
        private const float Span = 2.75f;

        public static float In(float k) => 1f - Out(1f - k);

        public static float Out(float k)
        {
            if (k < 1f / Span)
            {
                return Strength * k * k;
            }

            if (k < 2f / Span)
            {
                // Centres the parabola between its ends: 0.75 in the middle, and 0.25 + 0.75 = 1
                // where it meets its neighbours.
                k -= 1.5f / Span;
                return Strength * k * k + 0.75f;
            }

            if (k < 2.5f / Span)
            {
                k -= 2.25f / Span;
                return Strength * k * k + 0.9375f;
            }

            k -= 2.625f / Span;
            return Strength * k * k + 0.984375f;
        }

        public static float InOut(float k) => k < 0.5f ? In(k * 2f) * 0.5f : Out(k * 2f - 1f) * 0.5f + 0.5f;
    }
}
