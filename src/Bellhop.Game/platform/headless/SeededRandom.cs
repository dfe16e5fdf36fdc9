/*
 * Draws all values from one seeded generator, so results repeat only when the calls come in the
 * same order.
 */
using System.Numerics;

namespace Game.Platform.Headless;

/// <summary>Uniform randomness from a fixed seed, so a run repeats exactly.</summary>
public sealed class SeededRandom : IRandom
{
    private readonly Random _random;

    public SeededRandom(int seed)
    {
        _random = new Random(seed);
    }

    /// <summary>
    /// The upper bound is exclusive; an empty range returns min without consuming a draw.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            // Rejects cube points outside the sphere, about 48%, so the number of draws varies.
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }
}
