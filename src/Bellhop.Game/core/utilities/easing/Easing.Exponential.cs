namespace Game.Utils;

public static partial class Easing
{
    public static class Exponential
    {
        // The formulas only come near 0 and 1 at the ends; the ends are pinned so a tween lands exactly.
        public static float In(float k) => k == 0f ? 0f : MathF.Pow(1024f, k - 1f);

        public static float Out(float k) => k == 1f ? 1f : 1f - MathF.Pow(2f, -10f * k);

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

            k *= 2f;
            if (k < 1f)
            {
                return 0.5f * MathF.Pow(1024f, k - 1f);
            }

            return 0.5f * (-MathF.Pow(2f, -10f * (k - 1f)) + 2f);
        }
    }
}
