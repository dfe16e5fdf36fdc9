/*
 * Weights a by 1 - t and b by t, unclamped.
 */
using System.Numerics;

namespace Game.Platform.Tweening;

internal readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => (a * (1f - t)) + (b * t);
}
