/*
 * Eases with a sine wave inside an exponential envelope, so values swing past 0 or 1 on the way.
 * Each function returns exact ends for k of 0 and 1, because the envelope only shrinks to 2^-10,
 * about 0.001, and would leave a small jump.
 */
namespace Game.Utils;

public static partial class Easing
{
    public static class Elastic
    {
        // Amplitude 1 and period 0.4, so the phase shift is a quarter period.
        private const float Period = 0.4f;
        /// <summary>
        /// Puts the sine at -1 when k is 0, so the formula in Out starts from -1 + 1 = 0.
        /// </summary>
        private const float Shift = Period / 4f;
        private const float Frequency = 2f * MathF.PI / Period;

        public static float In(float k)
        {
            if (k == 0f)
            {
                return 0f;
            }

            if (k == 1f)
            {
                return 1f;
            }

            k -= 1f;
            return -MathF.Pow(2f, 10f * k) * MathF.Sin((k - Shift) * Frequency);
        }

        public static float Out(float k)
        {
            if (k == 0f)
            {
                return 0f;
            }

            if (k == 1f)
            {
                return 1f;
            }

            return MathF.Pow(2f, -10f * k) * MathF.Sin((k - Shift) * Frequency) + 1f;
        }

        public static float InOut(float k)
        {
            if (k == 0f)
            {
                return 0f;
            }

            if (k == 1f)
            {
                return 1f;
            }

            // The halves meet at k = 0.5, where the shifted k is 0 and the sine is -1: the first
            // approaches 0.5 and the second gives -0.5 + 1 = 0.5.
            k *= 2f;
            if (k < 1f)
            {
                k -= 1f;
                return -0.5f * MathF.Pow(2f, 10f * k) * MathF.Sin((k - Shift) * Frequency);
            }

            k -= 1f;
            return MathF.Pow(2f, -10f * k) * MathF.Sin((k - Shift) * Frequency) * 0.5f + 1f;
        }
    }
}
