/*
 * Eases with an overshoot: curves dip below 0 near the start or rise above 1 near the end, so
 * callers must accept results outside that range.
 */
namespace Game.Utils;

public static partial class Easing
{
    public static class Back
    {
        private const float S = 1.70158f;
        /// <summary>
        /// S times 1.525, for InOut only.
        /// </summary>
        private const float S2 = 2.5949094f;

        /// <summary>
        /// In(0.5) is 0.25 * (1.35079 - 1.70158), about -0.088.
        /// </summary>
        public static float In(float k) => k * k * ((S + 1f) * k - S);

        public static float Out(float k)
        {
            k -= 1f;
            return k * k * ((S + 1f) * k + S) + 1f;
        }

        public static float InOut(float k)
        {
            k *= 2f;
            if (k < 1f)
            {
                return 0.5f * (k * k * ((S2 + 1f) * k - S2));
            }

            k -= 2f;
            return 0.5f * (k * k * ((S2 + 1f) * k + S2) + 2f);
        }
    }
}
