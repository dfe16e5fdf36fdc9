/*
 * Blends two rotations with Slerp and renormalises the result to unit length.
 */
using System.Numerics;

namespace Game.Platform.Tweening;

/// <summary>Spherical blend along the shorter arc.</summary>
internal readonly struct QuaternionMath : ITweenMath<Quaternion>
{
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t)
    {
        if (t == 0f)
        {
            return a;
        }

        // Slerp may negate b to take the shorter arc and so end at -b; this returns b itself.
        if (t == 1f)
        {
            return b;
        }

        return Quaternion.Normalize(Quaternion.Slerp(a, b, t));
    }
}
