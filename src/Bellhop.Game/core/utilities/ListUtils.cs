using Utilities;

namespace Game.Utilities;

public static class ListUtils
{
    /// <summary>
    /// Shuffles in place from the back. The generator is seeded anew with <see cref="MathUtil.Seed"/> on every
    /// call, so lists of the same length get the same permutation until the seed changes.
    /// </summary>
    public static void Shuffle<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var random = new Random(MathUtil.Seed);
        for (var n = list.Count; n > 1; n--)
        {
            var k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
