/*
 * Compares vectors by distance, so small rounding errors pass within the given precision.
 */
using System.Numerics;

namespace Bellhop.Tests.Tweening;

internal sealed class Vector3Comparer(float precision) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= precision;

    /// <summary>
    /// Nearly equal vectors count as equal, so their hashes must match too.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
