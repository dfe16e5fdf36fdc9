/*
 * Eases with a third power; Out shifts k to -1..0 so that the cube's flat part falls at the end.
 */
namespace Game.Utils;

public static partial class Easing
{
    public static class Cubic
    {
        public static float In(float k) => k * k * k;

        public static float Out(float k)
        {
            k -= 1f;
            return 1f + k * k * k;
        }

        public static float InOut(float k)
        {
            k *= 2f;
            if (k < 1f)
            {
                return 0.5f * k * k * k;
            }

            // For k = 0.75 this leaves -0.5, giving 0.5 * (-0.125 + 2) = 0.9375.
            k -= 2f;
            return 0.5f * (k * k * k + 2f);
        }
    }
}
