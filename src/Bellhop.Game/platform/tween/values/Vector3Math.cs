/*
 * Weights a by 1 - t and b by t, unclamped.
 */
using System.Numerics;

namespace Game.Platform.Tweening;

internal readonly struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => (a * (1f - t)) + (b * t);
}
